/*
 * Shows the chapter data that the popup hands over and scales the card with the selection. Setup
 * fills in everything, after which UpdateSelectionState changes only the size.
 */
namespace Tavik.Game;

/// <summary>One card of the chapter popup. It is larger while it is the selected one.</summary>
public sealed class UIChapterSelectItem : Component
{
    public required Node _container;
    public required Image _previewImage;
    public required Label _displayNameText;
    public required Label _descriptionText;
    public required Label _progressText;
    public required Image _lockImage;
    public Color _colorEnabled = Color.White;
    public Color _colorLocked = Color.White;
    public Tween? resizeRoutine;
    public bool _selected;

    public void Setup(int index, bool selected, Sprite preview, string displayName, string description, int progress, int total,
        bool locked)
    {
        _selected = selected;
        _displayNameText.Text = $"{index}.{displayName.ToUpperInvariant()}";
        _previewImage.Sprite = preview;
        _previewImage.Color = locked ? _colorLocked : _colorEnabled;
        _progressText.Text = $"Progress: {progress}-{total}";
        _lockImage.Active = locked;
        // Resizes without comparing states, since a card that was never selected already holds
        // false and would otherwise keep its full size.
        Resize();
    }

    public void UpdateSelectionState(bool selected)
    {
        // The popup calls this on each update while the list is dragged or snapping, and without
        // this test the 0.1 second tween would start anew each time.
        if (selected == _selected)
            return;
        _selected = selected;
        Resize();
    }

    void Resize() => resizeRoutine = _container.Animate(unscaled: true).ScaleTo(_selected ? 1 : 0.75f, 0.1f, Ease.Linear);
}
