/*
 * Returns static state to its starting point so that a new boot in the same process does not
 * inherit instances or handlers from the last one. Single instances are set to null directly, and
 * other state is cleared by the type that owns it. A static added elsewhere lives on into the next
 * boot unless it is cleared from here too.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Game.Services.Ads;
using Scarper.Game.Services.Debug;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game;

/// <summary>The one place where the rules' single instances, static events and counters are cleared, before every boot.</summary>
public static class StaticState
{
    public static void Reset()
    {
        // Run
        GameController.Instance = null;
        // C# lets only the declaring type assign an event, so the handlers cannot be dropped from
        // here the way the instance is.
        GameController.ResetEvents();
        GameAttribute.Instance = null;
        GameAttribute.ResetEvents();
        CameraFollow.Instance = null;
        TimerManager.Instance = null;
        SoundManager.Instance = null;
        CoinSoundManager.Instance = null;
        Controller.ResetEvents();
        CharacterParticlesPool.ResetStatics();

        // Road
        PatternSystem.ResetStatics();
        ColliderSpawnCheck.ResetStatics();
        WhenPlayerPasses.ResetStatics();
        RoadHooks.Reset();
        SettingMaterial.ResetStatics();
        ShadingHooks.Reset();

        // Hazards
        HazardHooks.Reset();
        PickupHooks.Reset();
        CoinMultiplier.ResetEvents();
        BoosterManager.Instance = null;
        EnemyManager.ResetStatics();
        PoliceHooks.Reset();
        BossManager.Instance = null;

        // Progress
        GameData.Reset();
        TranslationsManager.Reset();
        Missions.Instance = null;
        DailyMission.instance = null;
        CollectMission.instance = null;
        MissionHooks.Reset();
        ShopCharacter.Instance = null;
        PurchasesData.PurchasesManager.ResetStatics();
        ShopHooks.Reset();
        SocialHooks.Reset();

        // Screens
        GUIController.ResetStatics();
        MainMenuSceneController.ResetStatics();
        GUICallbacks.ResetStatics();
        // Qualified because the imported Veltrix namespace has a Dialog of its own.
        Screens.Dialog.Reset();
        GUIResolution.Reset();
        PowerUpDisplayController.Instance = null;
        BoosterTimerViewController.Instance = null;
        UsePowerUpViewController.Instance = null;

        // Services
        Bridge.Reset();
        // Forgets the cached user, so the next Generate reads the stored id again.
        User.Reset();
        // Clears the destroyed flag as well as the instance; otherwise Instance would keep
        // answering null. Singletons of the old scene must be destroyed before this, as a later
        // OnDestroyed sets the flag again.
        Singletons.Reset();
        AdsManager.ResetStatics();
        AdsManagerVXM.ResetStatics();
        ConsentDialog.ResetStatics();
        FrameRateController.ResetStatics();
        DebugMode.Reset();
        Services.AppEventHandler.ResetStatics();
    }
}
