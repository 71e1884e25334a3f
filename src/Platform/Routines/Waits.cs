namespace Ashgrove.Platform;

// What a routine may yield besides null (one frame), another iterator, a Routine and an Operation.
// The deadline is kept by the routine, so one wait object serves any number of times.

/// <summary>Waits in game time, which a time scale of 0 holds. Even a wait of 0 resumes in a later frame.</summary>
public sealed record WaitForSeconds(float Seconds);

/// <summary>Waits in unscaled time. Even a wait of 0 resumes in a later frame.</summary>
public sealed record WaitForSecondsRealtime(float Seconds);

/// <summary>Waits until the frame has been drawn.</summary>
public sealed record WaitForEndOfFrame;
