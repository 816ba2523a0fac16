namespace Kelmora.Json;

/// <summary>An owned card and its spare copies.</summary>
public sealed record PlayerCardBackendInfo
{
    public string type = "";
    public string id = "";
    public string instanceId = "";
    public int count;
}

/// <summary>An owned pet.</summary>
public sealed record PlayerPetBackendInfo
{
    public int evolution;
    public int level;
    public int exp;
    public string type = "";
    public string id = "";
    public string instanceId = "";
}

/// <summary>The pet that travels with the hero, or "nothing".</summary>
public sealed record PetsInfo
{
    public string activePetID = "";
}

/// <summary>One item out of a box: a card (0), a pet (1) or gold (2).</summary>
public sealed record RewardsList
{
    public int rewardType;
    public string rewardID = "";
    public int quantity;
}
