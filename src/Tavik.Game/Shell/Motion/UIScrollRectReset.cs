namespace Tavik.Game;

/// <summary>Makes the scroll view that it is on open at its top.</summary>
public sealed class UIScrollRectReset : Component
{
    ScrollView _scrollRect => (ScrollView)Node;

    public IEnumerator<Wait> ResetScrollRectPosition()
    {
        yield return Wait.Frame;
        _scrollRect.ScrollTo(_scrollRect.Offset with { Y = 0 });
    }

    protected override void OnEnable() => Run(ResetScrollRectPosition());
}
