namespace Ashgrove.Platform;

/// <summary>Plays local video files.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts playing a file in a loop, fitted into a picture of the given size.</summary>
    IVideoStream Open(string path, Vector2Int size);
}

/// <summary>A video that is playing. Disposal stops it.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>The picture to show now, or null while there is none, which may be for good.</summary>
    Sprite? CurrentFrame { get; }
}
