namespace Scarper.Game;

/// <summary>One entry of a pool: the pooled thing and whether it is free to be handed out.</summary>
public sealed class PullObject<T>(T pullObject)
{
    private bool isAvailable;

    public T Object => pullObject;

    public bool IsAvailable
    {
        get => isAvailable;
        set => isAvailable = value;
    }
}
