namespace Scarper.Game.Progress;

public static partial class PurchasesData
{
    /// <summary>
    /// The catalogue asset: the characters and the vehicles in index order. Content registers it under
    /// <see cref="ResourceName"/>; it is loaded on first use and shared until the game is booted again.
    /// </summary>
    public sealed class PurchasesManager
    {
        public const string ResourceName = "Purchases Manager";

        private static PurchasesManager? instance;

        public List<CharacterData> characters = [];
        public List<VehicleData> vehicles = [];

        public event Action OnVehicleUnlocked = static () => { };

        public event Action OnCharacterUnlocked = static () => { };

        /// <summary>
        /// The loaded catalogue. Loading it also tells the save data how long its tables are, so that a stored selection
        /// the catalogue lacks reads as the first entry.
        /// </summary>
        public static PurchasesManager Instance
        {
            get
            {
                if (instance is null)
                {
                    instance = Resources.Load<PurchasesManager>(ResourceName);
                    var loaded = instance;
                    GameData.VehicleCount = () => loaded.vehicles.Count;
                    GameData.CharacterCount = () => loaded.characters.Count;
                }
                return instance;
            }
        }

        public IReadOnlyList<CharacterData> Characters => characters;

        public IReadOnlyList<VehicleData> Vehicles => vehicles;

        /// <summary>Note the order of the flags, the reverse of the entry's own unlock.</summary>
        public void UnlockVehicle(int index, bool logAnalytics, bool saveGameData)
        {
            vehicles[index].Unlock(index, saveGameData, logAnalytics);
            OnVehicleUnlocked();
        }

        public void UnlockCharacter(int index, bool logAnalytics, bool saveGameData)
        {
            characters[index].Unlock(index, saveGameData, logAnalytics);
            OnCharacterUnlocked();
        }

        /// <summary>A vehicle won from a mystery box: its box flag is kept, but not its unlock, and nothing is reported.</summary>
        public void UnlockCarBox(int index)
        {
            GameData.SaveUnlockCarBox(true, index);
            UnlockVehicle(index, false, false);
        }

        public void UnlockSkinBox(int index)
        {
            GameData.SaveUnlockSkinBox(true, index);
            UnlockCharacter(index, false, false);
        }

        public int GetVehicleIndex(string id) => vehicles.FindIndex(vehicle => string.Equals(vehicle.id, id, StringComparison.Ordinal));

        public int GetCharacterIndex(string id) =>
            characters.FindIndex(character => string.Equals(character.id, id, StringComparison.Ordinal));

        public void LoadVehiclePrices() => vehicles.ForEach(static vehicle => vehicle.SetPriceText());

        public void LoadCharacterPrices() => characters.ForEach(static character => character.SetPriceText());

        internal static void ResetStatics() => instance = null;
    }
}
