using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Game.Screens.Garage;

namespace Scarper.Playtest;

// Every vehicle and every robber in the garage, one picture each, turned to the middle of the carousel as a finger
// dragging it would.
public static partial class Tour
{
    private sealed partial class Session
    {
        /// <summary>A slot's drag is cut into this many moves, a frame apart, so that every slot that leaves wraps round.</summary>
        private const int DragMoves = 8;

        public void Garage()
        {
            // From the score panel, as its back button leads home.
            if (Gui?.IsPanelScore() == true)
                Buttons?.OnClickGPBack();
            if (!ReachHome() || Gui is not { } gui)
            {
                missed.Add("garage");
                return;
            }

            Buttons?.OnClickOpenPlayer();
            Pass(0.5f);
            if (Carousel<VehicleSelectorOnCircularScroll>() is { } vehicles)
            {
                Walk(vehicles, "garage-vehicle", () => (vehicles.scrollSelectorController as VehicleSelectorOnCircularScroll)?.SelectedVehicle?.id);

                // The turning mode, on the tallest and then the longest vehicle turned side on: the camera comes close,
                // and a tick leads back.
                if (Scene.FindAll<DragRotationController>().FirstOrDefault(static mode => mode.Node.IsActive) is { } turning)
                {
                    for (int slot = 0; slot < LongestVehicleSlot; slot++)
                    {
                        DragOneSlot(vehicles);
                        if (slot + 1 == TallestVehicleSlot)
                            TurnedClose(turning, "garage-rotate-tallest");
                    }

                    TurnedClose(turning, "garage-rotate");
                }
                else
                    missed.Add("garage rotate");
            }
            else
                missed.Add("garage vehicles");

            gui.OpenPanelSkin();
            Pass(0.5f);
            if (Carousel<SkinSelectorOnCircularScroll>() is { } robbers)
            {
                Walk(robbers, "garage-robber", () => robbers.SelectedIndex is var i && i >= 0 ? Robber(i) : null);

                // The next robber takes the wheel, so that the home scene and the run show a skin of the player's choice.
                DragOneSlot(robbers);
                Pass(1f);
                (robbers.scrollSelectorController as SkinSelectorOnCircularScroll)?.SelectCharacter();
                // Back on the first vehicle, turned side on and close, where the driver shows through the window.
                gui.OpenPanelCar();
                Pass(0.5f);
                if (Carousel<VehicleSelectorOnCircularScroll>() is { } cars &&
                    Scene.FindAll<DragRotationController>().FirstOrDefault(static mode => mode.Node.IsActive) is { } turning)
                {
                    for (int slot = LongestVehicleSlot; slot < cars.scrollSelectorController!.ElementsCount; slot++)
                        DragOneSlot(cars);
                    Pass(1f);
                    turning.EnableRotation();
                    Spin(turning.dragRotator!, SideOnPixels);
                    Pass(1f);
                    Picture("garage-vehicle-chosen-robber");
                    turning.DisableRotation();
                    Pass(1f);
                }
                else
                    missed.Add("garage chosen robber");
                gui.OpenPanelIni();
                Pass(0.5f);
                Picture("home-chosen-robber");
            }
            else
                missed.Add("garage robbers");

            gui.OpenPanelIni();
            Pass(0.5f);
        }

        private static CircularScroll? Carousel<TSource>() where TSource : ScrollSelectorController =>
            Scene.FindAll<CircularScroll>().FirstOrDefault(scroll => scroll.scrollSelectorController is TSource && scroll.Node.IsActive);

        private static string? Robber(int index) =>
            PurchasesData.PurchasesManager.Instance is { } catalogue && index < catalogue.characters.Count ? catalogue.characters[index].id : null;

        /// <summary>Takes a picture of the centred entry, then drags the next one in, until every entry has been seen.</summary>
        private void Walk(CircularScroll scroll, string prefix, Func<string?> name)
        {
            int count = scroll.scrollSelectorController!.ElementsCount;
            for (int seen = 0; seen < count; seen++)
            {
                Pass(1f);
                Picture($"{prefix}-{seen + 1:00}-{name() ?? "unknown"}");
                DragOneSlot(scroll);
            }
        }

        /// <summary>The ice-cream van's and the armoured truck's places in the carousel, counted from the first vehicle.</summary>
        private const int TallestVehicleSlot = 6, LongestVehicleSlot = 7;

        /// <summary>A drag that turns a vehicle a quarter round in the turning mode.</summary>
        private const float SideOnPixels = 200f;

        private void TurnedClose(DragRotationController turning, string picture)
        {
            Pass(1f);
            turning.EnableRotation();
            Spin(turning.dragRotator!, SideOnPixels);
            Pass(1f);
            Picture(picture);
            turning.DisableRotation();
            Pass(1f);
        }

        private void Spin(RotateModelWithDrag spinner, float pixels)
        {
            spinner.OnDragStart();
            spinner.OnDrag(new Vector2(pixels, 0f));
            Pass(Frame);
            spinner.OnDrag(Vector2.Zero);
            spinner.OnDragEnd();
        }

        /// <summary>A drag to the left by one slot's spacing, ended at rest, so the carousel only slides back to the centre.</summary>
        private void DragOneSlot(CircularScroll scroll)
        {
            float pixels = scroll.distanceBetweenElements / scroll.dragAmount;
            scroll.OnDragStart();
            for (int move = 0; move < DragMoves; move++)
            {
                scroll.OnDrag(new Vector2(-pixels / DragMoves, 0f));
                Pass(Frame);
            }

            scroll.OnDrag(Vector2.Zero);
            scroll.OnDragEnd();
        }
    }
}
