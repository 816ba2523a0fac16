namespace Tavik.Game;

// PENDING
public sealed class UISmartPacksManager : SceneSingleton<UISmartPacksManager>
{
    public void CheckStarterPacks()
    {
    }

    public void ShowSmartPack(string aCurrenctPackID, bool aShowItNow, bool tOpenedByButton)
    {
    }

    public void ConsumePacks()
    {
    }

    public void CheckPacks()
    {
    }

    public PackAnalyticData GetPackAnalyticData(string aPackID) => new(aPackID, false, "", new([], [], []), 0, 0);

    public sealed record PackAnalyticData(
        string packID, bool openedByButton, string timeRemaining, PackAnalyticItemsContainer itemsLists, int HCGranted, int SCGranted);

    public sealed record PackAnalyticItemsContainer(List<SmartPackContent> pets, List<SmartPackContent> cards, List<SmartPackContent> dices);
}
