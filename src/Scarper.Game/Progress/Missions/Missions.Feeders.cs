namespace Scarper.Game.Progress;

// What the run and the shop report to the counters.
public sealed partial class Missions
{
    /// <summary>Points scored, already multiplied: the distance driven each step and the points of events.</summary>
    public void AddDistance(float value)
    {
        oneRaceMissionsProgress[distKey] += value;
        missionsProgress[totalDistKey] += value;
    }

    /// <summary>Coins of the run, after their multiplier.</summary>
    public void AddCoins(float value) => oneRaceMissionsProgress[coinsKey] += value;

    public void AddBills(float value) => oneRaceMissionsProgress[billsKey] += value;

    /// <summary>A police car knocked out.</summary>
    public void OnPoliceHit()
    {
        oneRaceMissionsProgress[policeHitsKey] += 1f;
        missionsProgress[totalPoliceHitsKey] += 1f;
    }

    public void OnPlayerUsesSaveMe() => oneRaceMissionsProgress[saveMeKey] += 1f;

    /// <summary>A ramp left behind with a landing.</summary>
    public void OnPlayerJumpsRamp() => oneRaceMissionsProgress[rampKey] += 1f;

    // The shop reports a charge used only while a mission on it is open, so these count nothing at other times.
    public void OnPlayerUsesFullMultiply() => missionsProgress[totalFullMultiplysKey] += 1f;

    public void OnPlayerUsesImpulse() => missionsProgress[totalImpulsesKey] += 1f;

    public void OnPlayerUsesShield() => missionsProgress[totalShieldsKey] += 1f;

    /// <summary>A mystery box opened while a mission on boxes is open; the box stores the count itself.</summary>
    public void OnPlayerGetsMagicBox() => missionsProgress[totalMagicBoxKey] += 1f;

    /// <summary>The run's counters start again: at every run start and after each group.</summary>
    public void ResetMissionAttributes()
    {
        foreach (string key in OneRaceKeys)
            oneRaceMissionsProgress[key] = 0f;
    }
}
