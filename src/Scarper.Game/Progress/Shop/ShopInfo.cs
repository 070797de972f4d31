namespace Scarper.Game.Progress;

/// <summary>How a catalogue entry appears in the garage: its shop model, made on first use, and its place in the carousel.</summary>
public sealed class ShopInfo
{
    public string modelResourcesPath = "";

    /// <summary>The model's own pose, taken from the model when it is made.</summary>
    public Vector3 originalScale = Vector3.One;

    /// <summary>Euler degrees.</summary>
    public Vector3 originalRotation;

    public int IndexInShop;

    /// <summary>Shows the "new" badge while the entry is locked.</summary>
    public bool IsNew;

    private Node? model;

    public Vector3 OriginalScale => originalScale;

    public Vector3 OriginalRotation => originalRotation;

    public Node Model
    {
        get
        {
            if (!model.Exists())
            {
                model = Resources.Load<Template>(modelResourcesPath).Spawn();
                originalScale = model.LocalScale;
                originalRotation = model.LocalEuler;
            }
            return model;
        }
    }

    public void DisableModelIfInstantiated()
    {
        if (model.Exists())
            model.SetActive(false);
    }

    public void DestroyModelIfInstantiated()
    {
        if (model.Exists())
            model.Destroy();
        model = null;
    }
}
