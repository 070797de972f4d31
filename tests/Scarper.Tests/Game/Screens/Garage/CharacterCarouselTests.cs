/*
 * Checks the character carousel in one pass: idle animations, spotlight, a refused and a paid
 * purchase, and closing. Build registers a catalogue and character templates, spawns the shop,
 * then the UI, and the garage last. The templates' idle clips write their progress into a list
 * shared with the test, which is how the starting points become visible. The test boots and shuts
 * down the engine itself and clears the static state on both sides.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens.Garage;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Screens.Garage;

/// <summary>The character carousel: what it does beyond the vehicle carousel.</summary>
public sealed class CharacterCarouselTests
{
    /// <summary>
    /// At least two are needed, since the test locks, centres and buys character 1.
    /// </summary>
    private const int Characters = 4;

    /// <summary>
    /// Filled by the idle clips as they play, in playing order, so a model's first entry is the
    /// point where its animation started.
    /// </summary>
    private readonly List<(string Model, float Progress)> idles = [];

    [Fact]
    public void Characters_idle_out_of_step_under_their_light_and_are_bought_with_bucks()
    {
        StaticState.Reset();
        // The fixed seed keeps the starting points of the idle animations the same from run to
        // run.
        Engine.Boot(new Host { Seed = 9 });
        // Build runs inside the try as well, so a failure while setting up still shuts the engine
        // down for the tests that follow.
        try
        {
            var (source, light, garage) = Build();

            Assert.True(light.IsActive);
            // Takes the first recorded progress of each character. Four different values mean that
            // no two started in step.
            var firstIdles = idles.GroupBy(static idle => idle.Model).Select(static group => group.First().Progress).ToList();
            Assert.Equal(Characters, firstIdles.Count);
            Assert.Equal(firstIdles.Count, firstIdles.Distinct().Count());

            var scroll = garage.Get<CircularScroll>()!;
            scroll.OnDragStart();
            // At a drag amount of 0.1 this moves the slots by -2, one whole place, which brings
            // character 1 from the right into the middle.
            scroll.OnDrag(new Vector2(-20f, 0f));
            Engine.RunFrame(1f / 60f);
            Assert.Equal("skin1", source.SelectedCharacter!.Id);

            // No bucks are stored yet and the price is 10, so the purchase is refused and
            // character 0 stays chosen.
            source.BuyCharacter();
            Assert.Equal("Not enough bucks", source.buyButtonReferences.MessageLabel!.Text);
            Assert.Equal(0, GameData.LoadSelectSkin());

            GameData.SaveBill(10);
            source.BuyCharacter();
            // The 10 bucks are spent to the last one and the bought character becomes the chosen
            // one.
            Assert.Equal((0, 1), (GameData.LoadBill(), GameData.LoadSelectSkin()));
            Assert.True(source.itemSelectedWidget!.ActiveSelf);

            garage.SetActive(false);
            Assert.False(light.ActiveSelf);
        }
        finally
        {
            Engine.Shutdown();
            StaticState.Reset();
        }
    }

    private (SkinSelectorOnCircularScroll Source, Node Light, Node Garage) Build()
    {
        var catalogue = new PurchasesManager
        {
            vehicles = [new VehicleData { id = "car0" }],
            characters =
            [
                .. Enumerable.Range(0, Characters).Select(static i => new CharacterData
                {
                    id = "skin" + i.Text(), price = 10, currency = CurrencyType.Buck,
                    shopInfo = new ShopInfo { modelResourcesPath = "Garage/Skin" + i.Text(), IndexInShop = i },
                }),
            ],
        };
        Resources.Register(PurchasesManager.ResourceName, () => catalogue);
        for (int i = 0; i < Characters; i++)
        {
            // Declared inside the loop so that each template captures its own name. The lambdas
            // run after the loop has ended, when a captured i would be 4 for all of them.
            string name = "character" + i.Text();
            Resources.Register("Garage/Skin" + i.Text(), () => new Template(name, () =>
            {
                var node = new Node(name);
                // The clip does not move anything; it only reports its progress with the
                // character's name.
                node.Add(new Animator().State(SkinSelectorOnCircularScroll.ShopState,
                    new AnimationClip("Idle", 1f).Drive(progress => idles.Add((name, progress)))));
                return node;
            }));
        }

        new Node("Shop").Also(static n => n.Add(new ShopCharacter())).Spawn();
        Engine.RunFrame(1f / 60f);
        // Locked after the shop has run a frame and before the garage is spawned, so the carousel
        // finds character 1 locked from the start.
        catalogue.characters[1].Lock();

        var root = UIRoot.Create("UI", Layers.Ui);
        // The widgets hang under the UI root and are spawned with it further down.
        Node Add(string name) => root.Node.AddChild(new Node(name)).Also(static n => n.Add(new Widget()));
        var light = new Node("Spot");
        var garage = new Node("Garage");
        var source = garage.AddChild("Source").Add(new SkinSelectorOnCircularScroll
        {
            characterSpotLight = light,
            itemSelectedWidget = Add("Selected"),
            selectItemButton = Add("Select"),
            buyButtonReferences = new BuyButtonGuiReferences
            {
                Button = Add("Buy").Add(new Button()),
                MessageLabel = root.Node.AddChild(new Node("Message")).Add(new Label()),
            },
        });
        garage.Add(new CircularScroll
        {
            dragPrefab = new Template("Slot", static () => new Node("Slot")),
            centerTransform = garage.AddChild("Center"),
            dragAmount = 0.1f,
            scrollSelectorController = source,
        });
        root.Node.Spawn();
        light.Spawn();
        // Switched off before the garage appears, so that a lit spot in the test can only be the
        // carousel's doing.
        light.SetActive(false);
        garage.Spawn();
        // One frame lets the carousel fill its slots and the idle clips report for the first time
        // before the test looks.
        Engine.RunFrame(1f / 60f);
        return (source, light, garage);
    }
}
