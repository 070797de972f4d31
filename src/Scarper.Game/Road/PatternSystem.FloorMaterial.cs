namespace Scarper.Game;

// Floor materials: a theme floor outside tunnels, the tunnel floor inside, and transition end pieces where a tunnel
// begins or ends. The first renderer of a floor is its near end piece, the last its far one.
public sealed partial class PatternSystem
{
    private readonly List<MeshRenderer> floorRenderers = [];

    private void selectFloorMaterial(QueueFloor floor, int p)
    {
        if (floorMaterialSelector is not { } selector)
            return;

        floorRenderers.Clear();
        floor.floorObj.GetAllInChildren(floorRenderers, includeInactive: true);
        if (floorRenderers.Count == 0)
            return;

        bool exit = HoldsPiece(p, TunnelType.BuildingType.Exit);
        if (!makeTunnel && !exit)
        {
            SetFloorRenderers(selector.GetMaterialForTheme(theme));
            return;
        }

        SetFloorRenderers(selector.TunnelFloorMaterial);
        if (exit)
        {
            floorRenderers[^1].Material = selector.GetTransitionMaterialBetweenTunnelAndTheme(theme);
            lastTheme = theme;
        }

        if (HoldsPiece(p, TunnelType.BuildingType.Entrance))
            floorRenderers[0].Material = selector.GetTransitionMaterialBetweenTunnelAndTheme(lastTheme);
    }

    private void SetFloorRenderers(Material material)
    {
        foreach (var renderer in floorRenderers)
        {
            if (renderer.Node.Tag == Tags.Floor)
                renderer.Material = material;
        }

        floorRenderers[0].Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Whether item pattern <paramref name="p"/> holds a tunnel piece of that building type on a driving lane.</summary>
    private bool HoldsPiece(int p, TunnelType.BuildingType building) =>
        TunnelType.AllTypes.Any(tunnel =>
            tunnel.TypeOfBuilding == building && tunnelPatternIndexesByTunnelType[tunnel].Contains(p));

    private bool HoldsAnyTunnelPiece(int p) =>
        TunnelType.AllTypes.Any(tunnel => tunnelPatternIndexesByTunnelType[tunnel].Contains(p));
}
