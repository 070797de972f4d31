using Scarper.Content.Items.Hazards;
using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// One crossroad building per theme: the junction's surfaces ("Centre" and "Side street", which take the theme's
/// crossroad materials), the "Min" and "Max" markers at the near and far edge of the crossing, a signal on the corner,
/// houses closing the end of the side street, and the cars that come out of it and cross the road.
/// </summary>
public static class CrossroadTemplates
{
    public const string CentreName = "Centre", SideName = "Side street", MinName = "Min", MaxName = "Max";

    /// <summary>How far inside the crossing's edges the markers sit, so a stopping car stays clear of the corner.</summary>
    private const float MarkerInset = 0.3f;

    /// <summary>Crossing cars that come out of this side street, one behind the other.</summary>
    private const int CarsPerStreet = 3;

    /// <summary>From one car's rear bumper to the next one's, as the queue stands when the crossroad is placed.</summary>
    private const float CarSpacing = 10f;

    /// <summary>Local x of the first car's rear bumper: its front just short of the kerb.</summary>
    private const float FirstCarX = 4.6f;

    /// <summary>How far off the road middle a crossing car drives: on the far half of the street, towards the road.</summary>
    private const float CarLaneZ = 1.3f;

    /// <summary>
    /// Past this local x, down the side street across the road, a car goes round to the back of the queue. With the
    /// cars spaced as they are, it comes back as far down this street as it went down the other, where the fog hides both.
    /// </summary>
    private const float WrapX = CrossroadModels.RoadMiddleX - CarsPerStreet * CarSpacing / 2f;

    /// <summary>
    /// The stop sets of the run: for cars crossing to the right and to the left, the index of the lane border each stops
    /// at. Every set leaves at least one lane free all the way through the junction: both at the road's edges, one car
    /// on the first lane of its side, or both so, which leaves the middle lane.
    /// </summary>
    public static GameController.CrossStop[] StopSets() =>
    [
        new() { stop = [0, 3] },
        new() { stop = [1, 3] },
        new() { stop = [0, 2] },
        new() { stop = [1, 2] },
    ];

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

        // The traffic that comes out of this street and crosses the whole road, towards the other side's street.
        for (int i = 0; i < CarsPerStreet; i++)
        {
            var car = cross.AddChild(TrafficCars.Crossing[i % TrafficCars.Crossing.Count].Build());
            car.LocalPosition = new Vector3(FirstCarX + i * CarSpacing, 0f, CentreZ + CarLaneZ);
            car.LocalEuler = new Vector3(0f, 270f, 0f);
            car.Get<CrossMovingObstacle>()!.crossLeftLimit = WrapX;
            // Each placement repaints the body, so the same three cars do not cross every junction alike.
            if (car.FindChild("Model")?.FindChild("Body") is { } body)
                body.Add(new MaterialSelector { meshRenderer = body.Get<MeshRenderer>(), materials = [.. m.CarPaints] });
        }

        cross.Add(new SelectCrossMaterialsAccordingToTheme { centerRenderers = [centre], sideRenderers = [side], floorMaterialSelector = m.Floors.Selector });
        cross.Add(new Building
        {
            typeBuilding = Building.TypeBuilding.Cross,
            lights = [lights],
        });
        return cross;
    });
}
