namespace Ashgrove.Platform;

/// <summary>A record whose stored members mirror state that is kept in another form.</summary>
public interface ISerializationCallbacks
{
    /// <summary>Brings the stored members up to date.</summary>
    void OnBeforeSerialize();

    /// <summary>Rebuilds the state from the stored members.</summary>
    void OnAfterDeserialize();
}
