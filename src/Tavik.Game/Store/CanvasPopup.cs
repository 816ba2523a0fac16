namespace Tavik.Game;

/// <summary>A popup whose object stays active, so that it can be called on, and which shows and hides a canvas of its own.</summary>
public abstract class CanvasPopup : UIPopup
{
    public required Canvas _canvas;

    public virtual void Close()
    {
        _canvas.Active = false;
        OnClickClose(false);
    }
}
