namespace Tavik.Art;

/// <summary>The expressions that every face has.</summary>
public enum Mood { Calm, Asleep, Fierce, Happy, Hurt, Scared, Out }
