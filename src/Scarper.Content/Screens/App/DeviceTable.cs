using Scarper.Game.Screens;
using Device = Scarper.Game.Screens.GUIResolution.Device;

namespace Scarper.Content.Screens;

/// <summary>
/// The screens the interface knows, in points, with the pixels a point takes on each. Every entry lays the interface
/// out at the height of the screens' design, 1920 of their pixels, so a panel looks the same wherever it is shown; a
/// wider screen only gains room at the sides. The table is made once, with the first scene, and lasts the whole game.
/// </summary>
public static class DeviceTable
{
    public const string NodeName = "Devices";

    /// <summary>The game's window on a desktop, which the game sees at twice its size.</summary>
    public const string Desktop = "Desktop";

    /// <summary>The height of the screens' design in pixels.</summary>
    public const int DesignHeight = Screen.Height;

    /// <summary>
    /// Width, height in points. The window comes first, so that a screen of its shape picks it over a phone of the same
    /// shape; the older, wider phones and the tablets follow, and a tall phone last.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] Entries =
    [
        (Desktop, 540, 960),
        ("iPhone4", 640, 960),
        ("iPhone5", 640, 1136),
        ("Nexus7", 800, 1280),
        ("iPad", 768, 1024),
        ("iPad2x", 1536, 2048),
        ("TallPhone", 1080, 2340),
    ];

    public static IReadOnlyList<Device> Devices() => [.. Entries.Select(static entry => Entry(entry.Name, entry.Width, entry.Height))];

    /// <summary>The table's node, unless an earlier scene brought one that is still there.</summary>
    public static IEnumerable<Node> IfMissing() => GUIResolution.instance is null ? [Build()] : [];

    public static Node Build()
    {
        var node = new Node(NodeName);
        node.Add(new GUIResolution { deviceList = [.. Devices()] });
        return node;
    }

    // Half a pixel over the design's height, so that cutting the product to whole pixels never loses one.
    private static Device Entry(string name, int width, int height) =>
        new() { name = name, width = width, height = height, pixelSize = (DesignHeight + 0.5f) / height };
}
