using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// One crossroad building per theme: the junction's surfaces ("Centre" and "Side street", which take the theme's
/// crossroad materials), the "Min" and "Max" markers at the near and far edge of the crossing, a signal on the corner,
/// houses closing the end of the side street and a car driving away down it.
/// </summary>
public static class CrossroadTemplates
{
    public const string CentreName = "Centre", SideName = "Side street", MinName = "Min", MaxName = "Max";
    public const string CarName = "Passing car";

    /// <summary>How far inside the crossing's edges the markers sit, so a stopping car stays clear of the corner.</summary>
    private const float MarkerInset = 0.3f;

    /// <summary>Units a frame that a car on the side street drives away from the road.</summary>
    private const float DriveStep = 0.09f;

    /// <summary>Drives off down the side street when the road is reached in time, or is not there at all.</summary>
    private static Building.Atrezo DrivingAway(Node car) => new()
    {
        obj = car,
        movingOdsRangeMax = 2,
        hideWhenNotMoving = true,
        attr = [new() { pos = car.LocalPosition, rot = car.LocalEuler, addPos = new Vector3(0f, 0f, DriveStep) }],
    };

    public static string NameOf(ThemeLook theme) => $"{BuildingTemplates.Word(theme.Name)}.Crossroad";

    public static Template Make(ThemeLook theme, SceneryMaterials m) => new(NameOf(theme), () =>
    {
        var floors = m.Floors.For(theme.Id);
        var cross = new Node("Crossroad");
        var centre = cross.AddChild(CentreName).Add(new MeshRenderer(CrossroadModels.Centre, floors.CrossCentre));
        var side = cross.AddChild(SideName).Add(new MeshRenderer(CrossroadModels.Side, floors.CrossSide));
        cross.AddChild(MinName, new Vector3(0f, 0f, CrossroadModels.NearZ + MarkerInset));
        cross.AddChild(MaxName, new Vector3(0f, 0f, CrossroadModels.FarZ - MarkerInset));

        var decor = cross.AddChild(BuildingTemplates.DecorName);
        decor.Prop("Signal", CrossroadModels.Signal, m.Solid, new Vector3(-0.1f, 0f, CrossroadModels.NearZ - 0.4f), shadow: 0.5f);
        var lights = cross.AddChild(BuildingTemplates.LightsName);
        StreetLife.Lamp(decor, lights, m, new Vector3(PavementX, 0f, CrossroadModels.FarZ + 0.6f));
        lights.SetActive(false);

        // The side street ends in a row of the theme's houses, facing back towards the road.
        var plans = ThemeBuildings.ByTheme[theme.Id];
        float endX = CrossroadModels.RoadMiddleX + SurfacePainting.RoadHalf + CrossroadModels.StreetLength - FrontX;
        for (int i = 0; i < 3; i++)
            decor.Prop("End house", BuildingMeshes.Of(plans[i]).Body, m.Solid, new Vector3(endX, 0f, CrossroadModels.FarZ + 2f - i * Span));

        var car = decor.Prop(CarName, LifeModels.Car, m.Solid, new Vector3(4f, 0f, CentreZ - 1.2f), yaw: 90f);
        car.AddChild("Shadow").Add(new MeshRenderer(PropNodes.ShadowOf(2.6f), m.Shadow));
        car.Add(new MaterialSelector { meshRenderer = car.Get<MeshRenderer>(), materials = [.. m.CarPaints] });

        cross.Add(new SelectCrossMaterialsAccordingToTheme { centerRenderers = [centre], sideRenderers = [side], floorMaterialSelector = m.Floors.Selector });
        cross.Add(new Building
        {
            typeBuilding = Building.TypeBuilding.Cross,
            lights = [lights],
            atrezo = [DrivingAway(car)],
        });
        return cross;
    });
}
