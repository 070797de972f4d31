namespace Scarper.Game.Hazards;

/// <summary>Pickups keep their looks on their direct children; these draw or hide them without touching the item.</summary>
internal static class ChildRenderers
{
    public static void Show(Node node, bool show)
    {
        foreach (var child in node.Children)
        {
            foreach (var renderer in child.Components.OfType<Renderer>())
                renderer.Enabled = show;
        }
    }
}
