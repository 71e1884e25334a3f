namespace Dunmoral.Vyr;

/// <summary>What becomes of the queued logs when an explicit upload fails.</summary>
[Flags]
public enum EgressFailurePolicy
{
    KeepInQueue = 0,

    /// <summary>They are written to a file and stay queued.</summary>
    BlitToDisk = 1,

    /// <summary>They are forgotten.</summary>
    ReleaseFromQueue = 2,

    /// <summary>They are written to a file and, if that succeeds, leave the queue.</summary>
    OffloadToDisk = BlitToDisk | ReleaseFromQueue,

    Default = OffloadToDisk,
}
