namespace Tavik.Game;

public sealed class UIEditNameButton : ButtonHandler
{
    const int ShortestName = 4;
    const string Country = "US";

    public required TextField _nameInput;

    public override void ButtonPressed()
    {
        if (FaultOf(_nameInput.Text) is { } fault)
            UIEditNamePanel._instance.ShowRefusal(fault);
        else
            MyProfile.Instance?.SetPlayerName(_nameInput.Text, Country);
    }

    /// <summary>What the form can tell before asking the server: a letter that no font here can draw would show as a box.</summary>
    static string? FaultOf(string name) =>
        name.Length < ShortestName ? NameStatus.NameTooShort : !Label.CanDraw(name) ? NameStatus.NameInvalid : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        _nameInput.Submitted += _ => ButtonPressed();
        _nameInput.Changed += name =>
        {
            if (FaultOf(name) is null)
                UIEditNamePanel._instance.ShowAdvice();
        };
    }

    protected override void OnEnable()
    {
        _nameInput.Text = PlayerProfile.name;
        _nameInput.Focus();
    }
}
