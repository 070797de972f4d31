namespace Scarper.Game.Progress;

public static partial class PurchasesData
{
    /// <summary>A character (a skin): a texture laid over the shared character material.</summary>
    public sealed class CharacterData : PurchaseInfo
    {
        /// <summary>Resource path of the skin texture.</summary>
        public string skinResourcesPath = "";

        private Texture? skin;

        /// <summary>Loaded on first use, then kept.</summary>
        public Texture Skin => skin ??= Resources.Load<Texture>(skinResourcesPath);

        public override void Init(int index)
        {
            if (index == 0)
            {
                GameData.SaveUnlockSkin(true, 0);
                GameData.SaveToDisk();
            }
            isUnLocked = true;
        }

        protected override void unlock(int index, bool saveGameData, bool logAnalytics)
        {
            if (saveGameData)
            {
                GameData.SaveUnlockSkin(true, index);
                GameData.SaveToDisk();
            }
            if (logAnalytics)
                ReportPurchase(index, "_Skin_");
        }
    }
}
