namespace Kelmora.Json;

/// <summary>The daily deals on offer; selected_deals lists their uids by slot.</summary>
public sealed record PlayerDealsData
{
    public bool first_time;
    public bool was_started;
    public long timestamp_expiration;
    public string[] selected_deals = [];
    public PlayerDeal[] deals = [];
}

/// <summary>A deal offered to the player; deal_uid names its configuration.</summary>
public sealed record PlayerDeal
{
    public string uid = "";
    public string deal_uid = "";
    public bool used;
    public float current_weight;
}

/// <summary>The timed special packs.</summary>
public sealed record SmartPackData
{
    public bool starterPackUsed_01;
    public bool starterPackUsed_02;
    public bool starterPackUsed_03;
    public ActivePacks[] activePacks = [];
}

/// <summary>A special pack that has been offered; it is on sale while its state is "ACTIVE".</summary>
public sealed record ActivePacks
{
    public string pack_id = "";
    public string state = "";
    public long expiration;
    public long started;
    public long regenerationDelay;
}
