using System.Diagnostics.CodeAnalysis;

namespace Scarper.Platform;

/// <summary>Tells a live reference from a missing or destroyed one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Node.IsDestroyed: false };
}
