namespace Scarper.Game;

/// <summary>
/// A component of which the game publishes one instance. The newest one created wins, with an error if another was
/// already there. Once one has been destroyed, <see cref="Instance"/> answers none until the game is booted again, so
/// that nothing revives a manager while the scene is being torn down.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? s_instance;
    private static bool s_isDestroyed;

    static Singleton() => Singletons.Track(static () => (s_instance, s_isDestroyed) = (null, false));

    public static T? Instance
    {
        get
        {
            if (s_isDestroyed)
                return null;
            if (s_instance is null)
                Log.Error("Se está intentando acceder al singleton de " + typeof(T).Name + " sin haberse inicializado");
            return s_instance;
        }
    }

    /// <summary>Publishes this instance; a subclass that overrides it calls this first.</summary>
    protected override void OnCreated()
    {
        if (s_instance is not null)
            Log.Error("Existe más de una instancia de " + GetType().Name);
        s_instance = (T)this;
    }

    /// <summary>Withdraws the instance for good; a subclass that overrides it calls this too.</summary>
    protected override void OnDestroyed()
    {
        s_instance = null;
        s_isDestroyed = true;
    }
}

/// <summary>Clears every kind of <see cref="Singleton{T}"/> that has been used, at boot.</summary>
internal static class Singletons
{
    private static readonly List<Action> Resets = [];

    public static void Track(Action reset) => Resets.Add(reset);

    public static void Reset() => Resets.ForEach(static reset => reset());
}
