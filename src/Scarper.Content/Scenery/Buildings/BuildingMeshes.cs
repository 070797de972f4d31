namespace Scarper.Content.Scenery;

/// <summary>The meshes of one kind of building, made once and shared by every copy in every game.</summary>
/// <param name="FarBody">The body as it is drawn from <see cref="BuildingModels.FarFrom"/> on.</param>
public sealed record BuildingMeshes(Mesh Body, Mesh FarBody, Mesh Lights, Mesh? Sign)
{
    private static readonly Dictionary<BuildingPlan, BuildingMeshes> Made = [];

    public static BuildingMeshes Of(BuildingPlan plan)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(plan, out var meshes))
            {
                Made[plan] = meshes = new BuildingMeshes(
                    new Mesh(() => BuildingModels.Body(plan)), new Mesh(() => BuildingModels.Body(plan, far: true)),
                    new Mesh(() => BuildingModels.Lights(plan)),
                    plan.BladeSign ? new Mesh(() => BuildingModels.BladeSign(plan.Sign)) : null);
            }

            return meshes;
        }
    }
}
