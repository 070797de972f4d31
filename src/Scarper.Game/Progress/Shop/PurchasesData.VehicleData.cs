namespace Scarper.Game.Progress;

public static partial class PurchasesData
{
    /// <summary>A vehicle: its run model, and three upgrade tracks (nitro, shield, score multiplier).</summary>
    public sealed class VehicleData : PurchaseInfo
    {
        public const int DefaultMaxLevel = 10;

        /// <summary>Resource path of the vehicle's run template, which carries its vehicle controller.</summary>
        public string vehicleResourcesPath = "";

        /// <summary>Materials that must be held as curved-road materials while this vehicle is shown.</summary>
        public List<string> necessaryMaterialsOnCurvedShader = [];

        /// <summary>The run puts the camera and the follower nearer behind this vehicle.</summary>
        public bool cameraNearer;

        public int nitroMinLevel, shieldMinLevel, scoreMultiplierMinLevel;
        public int nitroMaxLevel = DefaultMaxLevel, shieldMaxLevel = DefaultMaxLevel, scoreMultiplierMaxLevel = DefaultMaxLevel;

        private int nitroLevel, shieldLevel, scoreMultiplierLevel;
        private Node? vehicleInstance;

        public bool CameraNearer => cameraNearer;

        public int NitroLevel => nitroLevel;

        public int ShieldLevel => shieldLevel;

        public int ScoreMultiplierLevel => scoreMultiplierLevel;

        public int NitroMaxLevel => nitroMaxLevel;

        public int ShieldMaxLevel => shieldMaxLevel;

        public int ScoreMultiplierMaxLevel => scoreMultiplierMaxLevel;

        public IReadOnlyList<string> NecessaryMaterialsOnCurvedShader => necessaryMaterialsOnCurvedShader;

        /// <summary>The vehicle's model in the scene, made inactive on first use; the run and the home scene drive it.</summary>
        public Node Vehicle
        {
            get
            {
                if (!vehicleInstance.Exists())
                {
                    vehicleInstance = Resources.Load<Template>(vehicleResourcesPath).Build();
                    vehicleInstance.SetActive(false);
                    vehicleInstance.Spawn();
                }
                return vehicleInstance;
            }
        }

        /// <summary>Shows this vehicle, or gets rid of its model, so that only the one on show exists.</summary>
        public void InstantiateVehicleIf(bool shown)
        {
            if (shown)
                Vehicle.SetActive(true);
            else
            {
                if (vehicleInstance.Exists())
                    vehicleInstance.Destroy();
                vehicleInstance = null;
            }
        }

        public override void Init(int index)
        {
            if (index == 0)
            {
                GameData.SaveUnlockCar(true, 0);
                GameData.SaveToDisk();
            }
            isUnLocked = true;

            // After an update or on the very first load, levels stored by an older catalogue are brought into range.
            bool clamp = ShopHooks.FirstTimeNewVersion() || GameData.IsFirstLoad();
            nitroLevel = ReadLevel(clamp, index, nitroMinLevel, nitroMaxLevel, GameData.LoadNitroLevel, GameData.SaveNitroLevel);
            shieldLevel = ReadLevel(clamp, index, shieldMinLevel, shieldMaxLevel, GameData.LoadShieldLevel, GameData.SaveShieldLevel);
            scoreMultiplierLevel = ReadLevel(clamp, index, scoreMultiplierMinLevel, scoreMultiplierMaxLevel,
                GameData.LoadMultScoreLevel, GameData.SaveMultScoreLevel);
        }

        public void UpgradeNitro() => nitroLevel++;

        public void UpgradeShield() => shieldLevel++;

        public void UpgradeScoreMultiplier() => scoreMultiplierLevel++;

        public static int encloseCurrentLevel(int currentLevel, int minLevel, int maxLevel) =>
            currentLevel < minLevel ? minLevel : currentLevel > maxLevel ? maxLevel : currentLevel;

        protected override void unlock(int index, bool saveGameData, bool logAnalytics)
        {
            if (saveGameData)
            {
                GameData.SaveUnlockCar(true, index);
                GameData.SaveToDisk();
            }
            if (logAnalytics)
                ReportPurchase(index, "_Kerv_");
        }

        private static int ReadLevel(bool clamp, int index, int min, int max, Func<int, int> load, Action<int, int> save)
        {
            if (clamp)
                save(encloseCurrentLevel(load(index), min, max), index);
            return load(index);
        }
    }
}
