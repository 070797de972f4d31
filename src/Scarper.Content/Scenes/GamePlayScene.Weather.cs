namespace Scarper.Content.Scenes;

// Clouds, rain, snow and lightning hang under the run camera, so they fall wherever the player is; the run flow and the
// world shading switch them.
public static partial class GamePlayScene
{
    private static readonly Vector3 WeatherAhead = new(0f, 4f, 12f);

    private sealed record WeatherNodes(Node Clouds, Node Rain, Node Snow, Node Lightning);

    private static WeatherNodes Weather(Node camera, IRoadWorld world)
    {
        Node Hang(string name)
        {
            var node = camera.AddChild(world.Weather[name].Build());
            node.LocalPosition = WeatherAhead;
            node.SetActive(false);
            return node;
        }

        return new WeatherNodes(Hang("Clouds"), Hang("Rain"), Hang("Snow"), Hang("Lightning"));
    }
}
