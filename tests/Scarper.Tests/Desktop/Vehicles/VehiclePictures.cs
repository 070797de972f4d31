using Scarper.Content.Vehicles;

namespace Scarper.Tests.Desktop.Vehicles;

/// <summary>Lines up the game's vehicles in a real window and saves the pictures, to be looked at.</summary>
[Trait("Category", "Window")]
public sealed class VehiclePictures
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_vehicles_stand_in_two_rows(bool night)
    {
        using var stage = new Stage(night, new Vector3(9f, 8f, 12f), new Vector3(0f, 0.3f, -7f), 42f);
        var vehicles = VehicleCatalogue.Vehicles;
        for (int i = 0; i < vehicles.Count; i++)
        {
            int row = i / 2, column = i % 2;
            var at = new Vector3(column * 3.2f - 1.6f, 0f, row * -6f);
            var car = stage.Add(vehicles[i].Template, at, yaw: 20f);
            if (night)
                car.Get<Scarper.Game.Run.Controller>()!.TurnHeadLightsOn();
        }

        stage.RunFrames(4);
        stage.Capture("vehicles");
    }
}
