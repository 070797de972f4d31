namespace Scarper.Platform;

// Routines belong to the component that started them, and die when its node is deactivated or destroyed.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs <paramref name="body"/> to its first wait. On an inactive node nothing runs.</summary>
    /// <param name="body">An iterator that yields what it waits for.</param>
    /// <param name="name">Lets <see cref="StopRoutines"/> find it.</param>
    public Routine StartRoutine(IEnumerable<Wait> body, string? name = null)
    {
        var routine = new Routine(this, body, name);
        if (Node.IsActive)
        {
            (routines ??= []).Add(routine);
            routine.Start();
        }

        return routine;
    }

    /// <summary>Stops every routine that this component started under that name.</summary>
    public void StopRoutines(string name)
    {
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
