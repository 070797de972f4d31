namespace Scarper.Game.Progress;

/// <summary>
/// Ties the three kinds of mission to the wallet and the garage, and the shop to the permanent missions: rewards are
/// paid through the shop, the garage answers the vehicle and upgrade checks, the shop's charges and boxes count for the
/// open missions, and the skip prices of the table reach the shop. Sits beside the missions in the scene.
/// </summary>
public sealed class MissionLinks : Component
{
    /// <summary>Skip prices by group, from the missions table; none leaves the shop's own prices.</summary>
    public MissionTable? table;

    protected override bool Ticks => false;

    private static ShopCharacter? Shop => ShopCharacter.Instance;

    protected override void OnCreated()
    {
        MissionHooks.AddCoins = static (amount, concept) => Shop?.AddCoins(amount, concept);
        MissionHooks.AddBills = static (amount, concept) => Shop?.AddBills(amount, concept);
        MissionHooks.AddImpulses = static amount => Shop?.AddImpulses(amount);
        MissionHooks.AddShields = static amount => Shop?.AddShields(amount);
        MissionHooks.SelectedVehicle = static () => Shop?.carIndex ?? GameData.LoadSelectPlayer();
        MissionHooks.BestUpgradeLevel = BestUpgradeLevel;

        ShopHooks.IsMissionKeyActive = static key => Missions.Instance?.IsMissionKeyActive(key) ?? false;
        ShopHooks.MissionEvent = CountForMissions;
        ShopHooks.TotalMagicBoxesObtained = static () => Missions.Instance?.TotalMagicBoxesObtained ?? 0;
        ShopHooks.FirstMissionInGroup = static () => Missions.Instance?.GetFirstMissionInGroup() ?? 0;
    }

    // The missions have read their list by now: every component is created before any starts, and they come first.
    protected override void OnStarted()
    {
        if (table is null || Shop is not { } shop || Missions.Instance is not { } missions)
            return;
        shop.missionPrice = table.SkipPrices(missions.missions.Count, missions.GetNumMissionsInGroup());
    }

    /// <summary>The highest level of the upgrade that the mission key names, over every unlocked vehicle.</summary>
    private static int BestUpgradeLevel(string key)
    {
        var vehicles = Shop?.purchasesManager.vehicles;
        if (vehicles is null)
            return 0;

        int best = 0;
        foreach (var vehicle in vehicles.Where(vehicle => vehicle.IsUnlocked))
        {
            int level = key switch
            {
                Missions.nitroKey => vehicle.NitroLevel,
                Missions.shieldKey => vehicle.ShieldLevel,
                Missions.multScoreKey => vehicle.ScoreMultiplierLevel,
                _ => 0,
            };
            best = Math.Max(best, level);
        }

        return best;
    }

    private static void CountForMissions(string key)
    {
        if (Missions.Instance is not { } missions)
            return;

        switch (key)
        {
            case Missions.totalImpulsesKey: missions.OnPlayerUsesImpulse(); break;
            case Missions.totalShieldsKey: missions.OnPlayerUsesShield(); break;
            case Missions.totalFullMultiplysKey: missions.OnPlayerUsesFullMultiply(); break;
            case Missions.totalMagicBoxKey: missions.OnPlayerGetsMagicBox(); break;
        }
    }
}
