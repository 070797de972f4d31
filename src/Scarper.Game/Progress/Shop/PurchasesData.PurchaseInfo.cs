using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

public static partial class PurchasesData
{
    /// <summary>One entry of the catalogue, a vehicle or a character.</summary>
    public abstract class PurchaseInfo
    {
        /// <summary>What the price button shows before the prices are written.</summary>
        public const string DefaultPriceText = "BUY";

        public string id = "";

        /// <summary>In units of <see cref="currency"/>; the wallet pays it truncated to a whole number.</summary>
        public float price;

        public CurrencyType currency;

        /// <summary>A game-service achievement kept with the entry; nothing reads it.</summary>
        public string achievementId = "";

        public ShopInfo shopInfo = new();

        private string name = "";
        private string priceText = "";
        protected bool isUnLocked;

        public string Id => id;

        public float Price => price;

        public CurrencyType Currency => currency;

        public string AchievementId => achievementId;

        public ShopInfo ShopInfo => shopInfo;

        /// <summary>The display name, written at start-up from the texts table.</summary>
        public string Name
        {
            get => name;
            set => name = value;
        }

        public bool IsUnlocked => isUnLocked;

        public string PriceText => string.IsNullOrEmpty(priceText) ? DefaultPriceText : priceText;

        /// <summary>Readies the entry at start-up and after every run.</summary>
        public abstract void Init(int index);

        /// <summary>What an unlock does beyond the flag in memory: store it, report it.</summary>
        protected abstract void unlock(int index, bool saveGameData, bool logAnalytics);

        public void Unlock(int index, bool saveGameData, bool logAnalytics)
        {
            isUnLocked = true;
            unlock(index, saveGameData, logAnalytics);
        }

        /// <summary>Locks the entry in memory only, as a catalogue entry that was never bought would be.</summary>
        public void Lock() => isUnLocked = false;

        public void SetPriceText() => priceText = PriceAsText(price);

        /// <summary>The purchase event: "pur_", the index counted from 1, the kind and the id.</summary>
        protected void ReportPurchase(int index, string kind) =>
            Bridge.logEventGoogleAnalytics("pur_" + (index + 1).Text() + kind + id, PriceAsText(price), currency.ToString());
    }
}
