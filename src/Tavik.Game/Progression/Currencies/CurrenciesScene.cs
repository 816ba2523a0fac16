namespace Tavik.Game;

/// <summary>Builds the currency manager, the top bar and the layer of icons that fly to it.</summary>
public static class CurrenciesScene
{
    public static void Build(GameStage stage)
    {
        var topBar = stage.Offer(new TopBarTemplate());
        topBar.AddTarget(TopBarButtonType.Card, stage.Tabs.Deck.Icon);
        stage.TopBar.Add(topBar.Root);
        stage.Always.Add(new Node("Currencies").With(new CCurrencyManager(), new UINextCheckpointText { _text = topBar.NextCheckpoint }));
        stage.Effects.Add(new Widget("Flying icons").Fill().With(
            new UICurrencyAnimation { showTime = 0.55f, lerpTime = 0.6f, imagePrefab = FlyingIcon }));
    }

    static Image FlyingIcon() => Ui.Icon(null, 130).Holding(Ui.Text("", Fonts.Heading.Colored(Hue.Red.Light), TextAlign.Left).Left(135));
}
