namespace Tavik.Game;

/// <summary>One dialog: its pages in order.</summary>
public sealed class CChatData(params IReadOnlyList<CChatData.ChatStep> pages)
{
    public readonly IReadOnlyList<ChatStep> _chatSteps = pages;

    public sealed record ChatStep(Sprite _characterSprite, string _dialogText, int _backgroundIndex = ChatBackground.None);
}

/// <summary>The five dialogs of a village, in the order in which they are heard.</summary>
public sealed record VillageStory(CChatData Arrival, CChatData Started, CChatData Nearly, CChatData BeforeBoss, CChatData BossDefeated);

/// <summary>The places in the chat popup's list of backgrounds.</summary>
public static class ChatBackground
{
    public const int None = 0;
    public const int Menace = 1;
    public const int Cheer = 2;
}
