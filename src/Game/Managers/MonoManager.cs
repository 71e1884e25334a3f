using System.Collections;
using Ashgrove.Scriptable;

namespace _Ashgrove.Systems.Manager;

/// <summary>A manager of the game scene, whose set-up is a routine and so may take several frames.</summary>
public class MonoManager : Component
{
    public ScriptableString? ManagerId { get; init; }

    /// <summary>The set-up, which <see cref="ManagersController"/> runs once. This one waits a frame.</summary>
    public virtual IEnumerator InitializeManager()
    {
        yield return null;
    }
}
