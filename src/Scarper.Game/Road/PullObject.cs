using Scarper.Game.Run;

namespace Scarper.Game;

/// <summary>Sits on every copy of a <see cref="Pull"/> and tells it when the copy may be taken back.</summary>
public sealed class PullObject : Component
{
    /// <summary>How far behind the player a copy may fall before it is taken back.</summary>
    private const float BehindPlayer = 5f;

    private readonly Pull owner;

    internal PullObject(Pull owner) => this.owner = owner;

    public delegate void BecameInvisibleEventHandler(PullObject pullObject);

    public event BecameInvisibleEventHandler? OnObjectBecameInvisible;

    /// <summary>Counts the copy's outings: each time it is switched on, it has been handed out afresh.</summary>
    internal int Outing { get; private set; }

    internal void RaiseBecameInvisible() => OnObjectBecameInvisible?.Invoke(this);

    protected override void OnCreated()
    {
        var watcher = Node.Get<ViewWatcher>() ?? Node.Add(new ViewWatcher());
        // The delay runs to its end whatever happens meanwhile, also when the copy comes back into view.
        watcher.LeftView += () => owner.StartOutOfViewDelay(this);
    }

    protected override void OnEnabled() => Outing++;

    protected override void Step()
    {
        if (GameController.Instance?.PlayerNode is { } player && player.Position.Z - Node.Position.Z > BehindPlayer)
            RaiseBecameInvisible();
    }
}
