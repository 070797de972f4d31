using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The player's lane changes during a chase, each with the z where it was made, replayed when the car gets there.
public sealed partial class ControllerEnemyFollow
{
    /// <summary>The player's lane changes still to repeat, oldest first, and the player's z at each.</summary>
    public readonly List<DirectionInput> input = [];

    public readonly List<float> inputPos = [];

    public void PushInput(DirectionInput dir)
    {
        if (!running || dir == DirectionInput.Null)
            return;

        input.Add(dir);
        inputPos.Add(Player?.Node.Position.Z ?? Node.Position.Z);
    }

    public void PopInput()
    {
        if (input.Count == 0)
            return;

        input.RemoveAt(input.Count - 1);
        inputPos.RemoveAt(inputPos.Count - 1);
    }

    public void ResetInputs()
    {
        input.Clear();
        inputPos.Clear();
    }

    // At most one recorded lane change a step, once the car reaches the z where the player made it.
    private void ReplayInput()
    {
        if (input.Count > 0 && Node.Position.Z >= inputPos[0])
        {
            directInput = input[0];
            input.RemoveAt(0);
            inputPos.RemoveAt(0);
        }
        else
            directInput = DirectionInput.Null;
    }
}
