namespace Scarper.Game.Run;

/// <summary>Coins caught in the air ring higher one after another, and drop back to the plain pitch after a pause.</summary>
public sealed class CoinSoundManager : Component
{
    private const float PitchResetAfter = 3f;

    private Audio? coinGet;
    private Audio? coinGetPitch;

    public static CoinSoundManager? Instance { get; internal set; }

    public float DeltaPitchC { get; set; } = 0.05f;

    public float IniPitchC { get; set; } = 1f;

    public float MaxPitchC { get; set; } = 1.5f;

    /// <summary>Game time of the last pitched coin.</summary>
    public float LastCoinTime { get; private set; }

    public void PlayGetCoin() => coinGet?.ForcePlay();

    public void PlayGetCoinApplyingPitch() => PlayGetCoinWithPitch(GetIncrementedCoinsPitch());

    /// <summary>The first coin of a series already rings one step above the plain pitch.</summary>
    public float GetIncrementedCoinsPitch() => MathF.Min(MaxPitchC, (coinGetPitch?.Pitch ?? IniPitchC) + DeltaPitchC);

    public void PlayGetCoinWithPitch(float pitch)
    {
        if (coinGetPitch is null)
            return;

        coinGetPitch.Pitch = pitch;
        coinGetPitch.ForcePlay();
        LastCoinTime = Time.Now;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        coinGet = SoundManager.Instance?.GetAudioWithName(SoundNames.GetCoin);
        coinGetPitch = SoundManager.Instance?.GetAudioWithName(SoundNames.GetCoinPitch);
        coinGetPitch?.Pitch = IniPitchC;
    }

    protected override void Step()
    {
        if (Time.Now - LastCoinTime > PitchResetAfter)
            coinGetPitch?.Pitch = IniPitchC;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
