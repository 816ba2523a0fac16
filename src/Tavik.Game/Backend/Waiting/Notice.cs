namespace Tavik.Game;

/// <summary>The one layout of everything that stops the game: a picture, a few words, and what can be done about it.</summary>
public static class Notice
{
    public static Popup Create(string title, Hue hue, Sprite icon, string words, params Widget[] actions) =>
        Create(title, hue, icon, Ui.Text(words, Fonts.Body), actions);

    public static Popup Create(string title, Hue hue, Sprite icon, Widget words, params Widget[] actions) =>
        new Popup(title, 920, 1060, ribbon: hue)
        {
            Closable = false,
            Content =
            [
                Ui.Showcase(780, 310, hue).Top(10).Holding(Ui.Icon(icon, 240).At(0, -6).Bobbing(7)),
                words.Wide(330, 10).Top(355),
                new Row(36).Bottom(10).Holding(actions),
            ],
        }.Hidden();

    /// <summary>Tells the player something that must be read even if the scene changes meanwhile.</summary>
    public static void Tell(string title, Sprite icon, string words)
    {
        var canvas = new Canvas("Notice", CanvasOrder.InternetProblem);
        canvas.Add(Create(title, Hue.Red, icon, words, Ui.Button("OK", Hue.Blue).OnClick(() => canvas.Destroy()))).Active = true;
        canvas.KeepAcrossScenes();
    }
}
