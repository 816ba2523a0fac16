/*
 * Carries tutorial progress as separate integer flags: twelve numbered checkpoints, then flags for
 * finishing, fusion, loot boxes and pet levelling. A flag that is never set stays 0, which is not
 * done.
 */
namespace Kelmora.Json;

/// <summary>The tutorials' progress flags; 1 is done.</summary>
public sealed record FTUECheckpoints
{
    public int checkpoint_001;
    public int checkpoint_002;
    public int checkpoint_003;
    public int checkpoint_004;
    public int checkpoint_005;
    public int checkpoint_006;
    public int checkpoint_007;
    public int checkpoint_008;
    public int checkpoint_009;
    public int checkpoint_010;
    public int checkpoint_011;
    public int checkpoint_012;
    public int finished;
    public int fusion_2;
    public int fusion_3;
    public int lootbox_001;
    public int lootbox_002;
    public int petLevelUp_001;
}
