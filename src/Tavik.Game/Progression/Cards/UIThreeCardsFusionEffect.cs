namespace Tavik.Game;

/// <summary>The overlay in which three equal cards become one. Its panel hides itself when its show is over.</summary>
public sealed class UIThreeCardsFusionEffect : SceneSingleton<UIThreeCardsFusionEffect>
{
    public required Node _effectPanel;
    public required Image _card1Artwork;
    public required Image _card2Artwork;
    public required Image _card3Artwork;

    public void ShowEffectPanel(Sprite? aArtwork)
    {
        _card1Artwork.Sprite = _card2Artwork.Sprite = _card3Artwork.Sprite = aArtwork;
        _effectPanel.Reactivate();
    }
}
