namespace Scarper.Content.Scenery;

/// <summary>The meshes of one kind of building, made once and shared by every copy in every game.</summary>
public sealed record BuildingMeshes(Mesh Body, Mesh Lights, Mesh? Sign)
{
    private static readonly Dictionary<BuildingPlan, BuildingMeshes> Made = [];

    public static BuildingMeshes Of(BuildingPlan plan)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(plan, out var meshes))
            {
                Made[plan] = meshes = new BuildingMeshes(
                    new Mesh(() => BuildingModels.Body(plan)), new Mesh(() => BuildingModels.Lights(plan)),
                    plan.BladeSign ? new Mesh(() => BuildingModels.BladeSign(plan.Sign)) : null);
            }

            return meshes;
        }
    }
}
