namespace Tavik.Game;

public sealed class UIEditNameButton : ButtonHandler
{
    const int ShortestName = 4;
    const string Country = "US";

    public required TextField _nameInput;

    public override void ButtonPressed()
    {
        if (_nameInput.Text.Length >= ShortestName)
            MyProfile.Instance?.SetPlayerName(_nameInput.Text, Country);
        else
            UIEditNamePanel._instance.ShowRefusal(NameStatus.NameTooShort);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _nameInput.Submitted += _ => ButtonPressed();
    }

    protected override void OnEnable()
    {
        _nameInput.Text = PlayerProfile.name;
        _nameInput.Focus();
    }
}
