namespace Scarper.Platform;

/// <summary>A snapshot of every channel that a set of clips moves, to go back to or to fade from.</summary>
internal sealed class PoseMemory
{
    private readonly List<(Node Node, Channel Channel, Vector4 Value)> entries = [];

    public void Include(AnimationClip clip)
    {
        foreach (var (node, channel, _) in clip.Tracks)
        {
            if (!entries.Exists(entry => entry.Node == node && entry.Channel == channel))
                entries.Add((node, channel, Read(node, channel)));
        }
    }

    public void Capture()
    {
        for (int i = 0; i < entries.Count; i++)
            entries[i] = entries[i] with { Value = Read(entries[i].Node, entries[i].Channel) };
    }

    /// <summary>Pulls the nodes towards the snapshot; a weight of 1 restores it.</summary>
    public void Apply(float weight)
    {
        foreach (var (node, channel, value) in entries)
        {
            if (channel == Channel.Position)
                node.LocalPosition = Maths.Lerp(node.LocalPosition, value.AsVector3(), weight);
            else if (channel == Channel.Rotation)
                node.LocalRotation = Rotations.Lerp(node.LocalRotation, value.AsQuaternion(), weight);
            else
                node.LocalScale = Maths.Lerp(node.LocalScale, value.AsVector3(), weight);
        }
    }

    private static Vector4 Read(Node node, Channel channel) => channel switch
    {
        Channel.Position => node.LocalPosition.AsVector4(),
        Channel.Rotation => node.LocalRotation.AsVector4(),
        _ => node.LocalScale.AsVector4(),
    };
}
