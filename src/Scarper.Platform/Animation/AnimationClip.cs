namespace Scarper.Platform;

/// <summary>
/// A motion written as functions of its progress, 0 at its start and 1 at its end. A clip is bound to the nodes it moves,
/// so each copy of a template builds its own.
/// </summary>
/// <param name="name">How players and animators find it.</param>
/// <param name="length">In seconds.</param>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<Action<float>> drivers = [];
    private readonly List<(float Seconds, Action Raise)> events = [];

    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>Drives a node's local position.</summary>
    public AnimationClip Move(Node node, Func<float, Vector3> position) => With(new Track(node, Channel.Position, position));

    /// <summary>Drives a node's local rotation, in Euler degrees.</summary>
    public AnimationClip Turn(Node node, Func<float, Vector3> euler) => With(new Track(node, Channel.Rotation, euler));

    /// <summary>Drives a node's local scale.</summary>
    public AnimationClip Scale(Node node, Func<float, Vector3> scale) => With(new Track(node, Channel.Scale, scale));

    /// <summary>Drives anything else, such as a colour. Unlike the tracks above, it is not cross-faded.</summary>
    public AnimationClip Drive(Action<float> apply)
    {
        drivers.Add(apply);
        return this;
    }

    /// <summary>Raises an event whenever playback passes that many seconds.</summary>
    public AnimationClip At(float seconds, Action raise)
    {
        events.Add((seconds, raise));
        return this;
    }

    internal void Apply(float seconds)
    {
        float progress = length > 0f ? Maths.Clamp01(seconds / length) : 1f;
        foreach (var track in Tracks)
            track.Apply(progress);
        foreach (var driver in drivers)
            driver(progress);
    }

    /// <summary>Raises the events in [from, to); <paramref name="to"/> may run past the end of a looping clip.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (seconds, raise) in events)
        {
            if ((seconds >= from && seconds < to) || (Loops && seconds + length < to))
                raise();
        }
    }

    private AnimationClip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}

internal enum Channel { Position, Rotation, Scale }

internal readonly record struct Track(Node Node, Channel Channel, Func<float, Vector3> Value)
{
    public void Apply(float progress)
    {
        var value = Value(progress);
        if (Channel == Channel.Position)
            Node.LocalPosition = value;
        else if (Channel == Channel.Rotation)
            Node.LocalEuler = value;
        else
            Node.LocalScale = value;
    }
}
