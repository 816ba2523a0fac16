namespace Tavik.Platform;

/// <summary>The test store's question. Game time stands still behind it, as it does behind a phone's own sheet.</summary>
sealed class PurchaseSheet : Component
{
    public required Button Confirm;
    public required Button Cancel;

    readonly TaskCompletionSource<bool> outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);
    float speed;

    /// <summary>True when the player confirms. A change of scene cancels.</summary>
    public static Task<bool> Ask(StoreProduct product) =>
        World.Current.Scenes.Active?.Add(PurchaseSheetTemplate.Create(product)).Get<PurchaseSheet>().outcome.Task ?? Task.FromResult(false);

    protected override void OnCreate()
    {
        (speed, Time.Scale) = (Time.Scale, 0);
        Confirm.Clicked += () => Answer(true);
        Cancel.Clicked += () => Answer(false);
    }

    protected override void OnDestroy()
    {
        if (Time.Scale == 0)
            Time.Scale = speed;
        outcome.TrySetResult(false);
    }

    void Answer(bool confirmed)
    {
        outcome.TrySetResult(confirmed);
        Node.Destroy();
    }
}
