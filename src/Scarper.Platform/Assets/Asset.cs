namespace Scarper.Platform;

/// <summary>
/// A mesh, texture or sound that is described cheaply and made only when needed. Assets never change, so they are kept in
/// static fields and shared by every game booted in the process; a game without a window never makes most of them.
/// </summary>
public abstract class Asset
{
    public abstract bool IsReady { get; }

    /// <summary>
    /// Whether a scene waits for this asset before it opens. An asset whose users cope with its absence until it is
    /// made, such as a long sound that joins once it is ready, is made in the background instead.
    /// </summary>
    public virtual bool HoldsScenes => true;

    /// <summary>Makes the data now, or waits for the thread that is already making it.</summary>
    public abstract void Prepare();
}

/// <summary>An asset whose data comes from a recipe. Recipes run on any thread and must not touch the scene.</summary>
public abstract class Asset<TData> : Asset
{
    private readonly Func<TData> recipe;
    private Lazy<TData> data;

    protected Asset(Func<TData> recipe)
    {
        this.recipe = recipe;
        data = new Lazy<TData>(recipe);
        Workshop.Order(this);
    }

    /// <summary>The data; after <see cref="Release"/> the recipe runs again to make it.</summary>
    public TData Data => data.Value;

    public override bool IsReady => data.IsValueCreated;

    public override void Prepare() => _ = data.Value;

    /// <summary>
    /// Lets go of the data, once its only user has a copy of its own, such as the renderer's copy of a texture. Anything
    /// that asks for the data afterwards gets it made again, so releasing costs time, never correctness.
    /// </summary>
    public void Release()
    {
        var made = data;
        if (!made.IsValueCreated)
            return;
        Keep(made.Value);
        data = new Lazy<TData>(recipe);
    }

    /// <summary>Called by <see cref="Release"/> with the data about to go: the place to keep what is cheap and still wanted.</summary>
    protected virtual void Keep(TData data)
    {
    }
}
