namespace Tavik.Game;

/// <summary>The counters of the top bar. SC is gold and HC is gems; the last three only have icons fly to them.</summary>
public enum TopBarButtonType { Stars, SC, HC, Steps, HP, Shield, Card, Dice }
