/*
 * Turns the completion percentage into a number of active inhabitants and switches their cheering
 * on and off. AdjustNPCQuantity has to run first, since Celebrate reaches only the first
 * _actualNPCEnabled of them.
 */
namespace Tavik.Game;

/// <summary>A village's inhabitants, who move in as it grows and cheer when it does.</summary>
public sealed class CNPCManager : Component
{
    const float PercentPerInhabitant = 8;

    public int _actualNPCEnabled;
    public required IReadOnlyList<Animator> _npcAnimators;
    public required Node _fireWorks;

    public void AdjustNPCQuantity(float tCompletedCityPercentage)
    {
        // The cast rounds down: 28 percent gives 3.5 and so 3 inhabitants. The clamp keeps the
        // count within the list.
        _actualNPCEnabled = Math.Clamp((int)(tCompletedCityPercentage / PercentPerInhabitant), 0, _npcAnimators.Count);
        _npcAnimators.Take(_actualNPCEnabled).Select(npc => npc.Node).SetActive(true);
    }

    public void StartChangeVillageCelebration()
    {
        _fireWorks.Active = true;
        Celebrate(true);
    }

    public IEnumerator<Wait> CelebrationWithTimer(float aTime)
    {
        Celebrate(true);
        yield return Wait.Seconds(aTime);
        Celebrate(false);
    }

    void Celebrate(bool cheering)
    {
        foreach (var npc in _npcAnimators.Take(_actualNPCEnabled))
            npc.SetBool("Celebration", cheering);
    }
}
