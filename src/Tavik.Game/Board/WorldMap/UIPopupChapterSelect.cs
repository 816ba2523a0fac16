/*
 * Keeps the selected chapter in step with the scroll position. Enabling runs Init, which copies
 * progress and locks into the chapter data and the cards, and then ShowPopup, which scrolls to the
 * active chapter. From there OnUpdate enlarges the nearest card during a drag, pulls the list to
 * it once it is slow, and commits it through SelectChapter when it has settled. _selected can
 * therefore lag behind the enlarged card. OnCreate has to come first, as it fills _items and
 * _dragDetect.
 */
namespace Tavik.Game;

/// <summary>The chapters side by side with their progress. The list snaps to the nearest one, and the active one can be entered.</summary>
public sealed class UIPopupChapterSelect : UIPopup
{
    const float SnapsBelowSpeed = 400;
    const float SettledDistance = 2;

    static readonly PerLaunch<Action<int>?> chapterEntered = new();

    public required IReadOnlyList<ChapterData> _chaptersData;
    public float snapSpeed = 30;
    public required Button enterButton;
    public required ScrollView scroller;
    public required Button _btnNext;
    public required Button _btnPrevious;
    public required Node _canvas;
    public int _selected = -1;

    UIChapterSelectItem[] _items = [];
    UIDragDetect _dragDetect = null!;
    ChapterData? _currentChapterData;
    BoardsStatus[] _chaptersProgress = [];
    bool _wasInitialized;

    public static event Action<int> OnEnterChapter
    {
        add => chapterEntered.Value += value;
        remove => chapterEntered.Value -= value;
    }

    public void Init()
    {
        // Has to precede Choose, which reads the lock from this array.
        _chaptersProgress = PlayerProfile.boardsInfo.boardsStatus;
        Choose(PlayerProfile.boardsInfo.activeBoardIndex);
        foreach (var (i, chapter) in _chaptersData.Index())
        {
            chapter.Progress = _chaptersProgress[i].actualCheckpoint;
            chapter.IsLocked = _chaptersProgress[i].isLocked;
            chapter.Total = TitleData.chaptersData.chaptersSpecificData[i].checkpoints;
            _items[i].Setup(i, i == _selected, chapter.Preview, chapter.DisplayName, chapter.Description, chapter.Progress, chapter.Total,
                chapter.IsLocked);
        }

        _wasInitialized = true;
    }

    public void ShowPopup()
    {
        scroller.Offset = new(OffsetOf(_selected), 0);
        _canvas.Active = true;
    }

    public void HidePopup() => _canvas.Active = false;

    public void SelectChapter(int index)
    {
        // A settled list calls this on every update, so the usual case ends here.
        if (index == _selected)
            return;
        Choose(index);
        UpdateItemsState(index);
    }

    public void UpdateItemsState(int index)
    {
        for (var i = 0; i < _items.Length; i++)
            _items[i].UpdateSelectionState(i == index);
    }

    public void UpdateItemsWhileDragging()
    {
        if (_dragDetect.dragging)
            UpdateItemsState(NearestItem());
    }

    public void EnterChapter()
    {
        if (!_wasInitialized)
            return;
        Audio.Play(Sfx.PopupButton);
        chapterEntered.Value?.Invoke(_selected);
        Log.Debug($"<color=green>Select chapter</color> <b>'{_currentChapterData?.DisplayName}'</b>");
        Back();
    }

    public void Back()
    {
        HidePopup();
        OnClickClose(true);
    }

    public void OnClickSelect()
    {
    }

    public void Previous()
    {
    }

    public void Next()
    {
    }

    protected override void OnCreate()
    {
        HidePopup();
        _btnPrevious.Active = _btnNext.Active = false;
        _dragDetect = scroller.Get<UIDragDetect>();
        _items = [.. Node.GetAll<UIChapterSelectItem>()];
    }

    protected override void OnEnable()
    {
        Init();
        ShowPopup();
    }

    protected override void OnUpdate()
    {
        // A held list follows the finger, a fast one coasts on, and a gliding one is on its way to
        // a page dot's card; snapping would cut each of them short.
        if (!_dragDetect.dragging && Math.Abs(scroller.Velocity.X) < SnapsBelowSpeed && !scroller.IsGliding)
        {
            var nearest = NearestItem();
            scroller.StopMovement();
            UpdateItemsState(nearest);
            // Covers a share of the remaining distance: at a step of 1/60 and speed 30 that is
            // half, so 100 units shrink to 50, 25, 12.5, 6.25, 3.1 and 1.6. The last is within
            // SettledDistance, which is needed because the distance only approaches zero.
            scroller.Offset = new(Maths.Lerp(scroller.Offset.X, OffsetOf(nearest), Time.Step * snapSpeed), 0);
            if (Math.Abs(scroller.Offset.X - OffsetOf(nearest)) < SettledDistance)
                SelectChapter(nearest);
        }

        UpdateItemsWhileDragging();
    }

    void Choose(int index)
    {
        (_selected, _currentChapterData) = (index, _chaptersData[index]);
        // Other chapters can be looked at, but only the active one can be entered, and only while
        // it is unlocked.
        enterButton.Active = index == PlayerProfile.boardsInfo.activeBoardIndex && !_chaptersProgress[index].isLocked;
    }

    /// <summary>How far the list is scrolled when an item is in its middle.</summary>
    float OffsetOf(int index) => _items[index].Node.Position.X - _items[0].Node.Position.X;

    int NearestItem()
    {
        var nearest = 0;
        // Moves on while the offset is past the midpoint between two cards, which relies on the
        // cards being ordered from left to right. At a pitch of 540, offset 300 passes 270 but not
        // 810 and gives card 1; an exact midpoint stays with the left card.
        while (nearest + 1 < _items.Length && scroller.Offset.X > (OffsetOf(nearest) + OffsetOf(nearest + 1)) / 2)
            nearest++;
        return nearest;
    }
}
