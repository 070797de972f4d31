/*
 * Renders groups of game templates on a Stage and saves pictures; the tests assert nothing, so a
 * person has to judge the result. A test opens a stage with its light and view, adds templates at
 * positions worked out from the loop index, sets lamps or animations, runs a few frames and
 * captures last. That order matters, because the capture shows what those frames drew. Player
 * vehicles have their lamps switched through the Controller in Lights, police cars straight
 * through the lamp nodes in PoliceProps.
 */
using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Robbers;
using Scarper.Game.Run;

namespace Scarper.Tests.Desktop.Vehicles;

/// <summary>Lines up the game's vehicles, police, robbers and bosses in a real window and saves the pictures, to be looked at.</summary>
[Trait("Category", "Window")]
public sealed class VehiclePictures
{
    /// <summary>
    /// The test shows the entry at first and the four after it, so the cases cover catalogue
    /// indexes 0 to 4 and 5 to 9, and the catalogue must hold at least ten vehicles.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void The_player_vehicles_stand_in_line(int first, bool night)
    {
        using var stage = new Stage(night, new Vector3(8f, 7.5f, 8f), new Vector3(0f, 0.6f, -8f), 48f);
        var vehicles = VehicleCatalogue.Vehicles;
        for (int i = 0; i < 5; i++)
        {
            // Staggers the cars in two columns so that none hides the next: even i stands at x =
            // -1.3, odd i at 1.3. For i = 3 that gives x = 1.3 and z = -15.6.
            var at = new Vector3(i % 2 * 2.6f - 1.3f, 0f, i * -5.2f);
            Lights(stage.Add(vehicles[first + i].Template, at, yaw: 145f).Require<Controller>(), night);
        }

        stage.RunFrames(4);
        stage.Capture("vehicles-" + first.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_police_line_up_with_their_bars_flashing(bool night)
    {
        using var stage = new Stage(night, new Vector3(8f, 8f, 8f), new Vector3(0f, 0.6f, -8f), 48f);
        Template[] police = [.. VehicleCatalogue.PatrolCars, VehicleCatalogue.FollowerCar, VehicleCatalogue.PoliceXlCar];
        for (int i = 0; i < police.Length; i++)
        {
            var car = stage.Add(police[i], new Vector3(i % 2 * 2.6f - 1.3f, 0f, i * -5.6f), yaw: 145f);
            foreach (var lamp in car.Require<Scarper.Content.Vehicles.Police.PoliceProps>().HeadLights)
                lamp.SetActive(night);
        }

        stage.RunFrames(5);
        stage.Capture("police");
    }

    [Fact]
    public void The_robbers_idle_and_cheer()
    {
        using var stage = new Stage(false, new Vector3(0f, 2.4f, 7.5f), new Vector3(0f, 0.9f, 0f), 40f);
        var robbers = Robbers.All;
        for (int i = 0; i < robbers.Count; i++)
        {
            // Rows of four, centred on x = 0 and turned inwards; the integer division i / 4 picks
            // the row. For i = 5, column 1 of row 1, x is -0.65, z is -2.2 and the yaw is 6
            // degrees.
            var robber = stage.Add(robbers[i], new Vector3((i % 4 - 1.5f) * 1.3f, 0f, i / 4 * -2.2f), yaw: (i % 4 - 1.5f) * -12f);
            robber.Require<Animator>().SetInt(Robbers.MenuParameter, i >= 4 ? Robbers.CheerMenu : Robbers.IdleMenu);
        }

        stage.RunFrames(20);
        stage.Capture("robbers");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bosses_and_what_they_throw(bool night)
    {
        using var stage = new Stage(night, new Vector3(7f, 6f, 10f), new Vector3(0f, 2f, -4f), 50f);
        stage.Add(VehicleCatalogue.BarrelTruck, new Vector3(-0.5f, 0f, -3f), yaw: 210f);
        stage.Add(VehicleCatalogue.Barrel, new Vector3(1.6f, 0f, 2f), yaw: 20f);
        stage.Add(VehicleCatalogue.Barrel, new Vector3(0.4f, 0f, 3f), yaw: 70f);
        var heli = stage.Add(VehicleCatalogue.Helicopter, new Vector3(0.5f, 0f, -9f), yaw: 160f);
        // Lifts the model alone by five units; the helicopter's root stays at road height.
        heli.FindChild("Model")!.LocalPosition = new Vector3(0f, 5f, 0f);
        stage.Add(VehicleCatalogue.Bomb, new Vector3(0.6f, 0f, 3.2f));
        stage.RunFrames(5);
        stage.Capture("bosses");
    }

    /// <summary>
    /// The near vehicle's Id goes into the picture's name, so near has to differ between cases or
    /// one picture would replace another.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(5, 8)]
    [InlineData(9, 6)]
    public void Two_vehicles_close_up_show_their_drivers_and_loot(int near, int far)
    {
        using var stage = new Stage(false, new Vector3(1.5f, 3.4f, 7.5f), new Vector3(0f, 0.8f, -2f), 52f);
        Lights(stage.Add(VehicleCatalogue.Vehicles[near].Template, new Vector3(-1.1f, 0f, 0f), yaw: 150f).Require<Controller>(), false);
        Lights(stage.Add(VehicleCatalogue.Vehicles[far].Template, new Vector3(1.3f, 0f, -4.5f), yaw: 215f).Require<Controller>(), false);
        stage.RunFrames(4);
        stage.Capture("vehicles-close-" + VehicleCatalogue.Vehicles[near].Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chase_seen_from_the_run_camera(bool night)
    {
        using var stage = new Stage(night, new Vector3(0f, 5.5f, -7.5f), new Vector3(0f, 0.5f, 9f), 58f);
        Lights(stage.Add(VehicleCatalogue.Vehicles[1].Template, Vector3.Zero).Require<Controller>(), night);
        var follower = stage.Add(VehicleCatalogue.FollowerCar, new Vector3(1.9f, 0f, -5.2f));
        // Turned by 180 degrees to face the player's car from nine units ahead, while the follower
        // sits 5.2 units behind it.
        var patrol = stage.Add(VehicleCatalogue.PatrolCars[2], new Vector3(-1.9f, 0f, 9f), yaw: 180f);
        foreach (var car in (Node[])[follower, patrol])
        {
            foreach (var lamp in car.Require<Scarper.Content.Vehicles.Police.PoliceProps>().HeadLights)
                lamp.SetActive(night);
        }

        stage.RunFrames(5);
        stage.Capture("chase");
    }

    /// <summary>
    /// Both branches set the lamps outright, so the picture doesn't depend on how a template leaves
    /// them.
    /// </summary>
    private static void Lights(Controller car, bool night)
    {
        if (night)
            car.TurnHeadLightsOn();
        else
            car.TurnHeadLightsOff();
    }
}
