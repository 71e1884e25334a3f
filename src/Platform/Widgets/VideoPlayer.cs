namespace Ashgrove.Platform;

/// <summary>Shows a local video over whatever lies under it, which stays visible where there are no frames.</summary>
public sealed class VideoPlayer : Widget
{
    private IVideoStream? _stream;
    private Sprite? _frame;

    /// <summary>The path of the file that <see cref="Play"/> opens.</summary>
    public string? Source { get; set; }

    public bool IsPlaying => _stream is not null;

    /// <summary>Plays from the start, until the player is switched off.</summary>
    public void Play()
    {
        Stop();
        var size = new Vector2Int((int)SceneObject.Rect.Width, (int)SceneObject.Rect.Height);
        if (IsActiveAndEnabled && Source is not null)
            _stream = App.Phone.Video.Open(Source, size);
    }

    protected internal override void Draw(IPainter painter, Rect area)
    {
        if (_frame is not null)
            painter.DrawSprite(_frame, area, Color.White);
    }

    protected internal override void OnQuit() => Stop();

    protected override void OnUpdate() => Set(ref _frame, _stream?.CurrentFrame);

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        _stream?.Dispose();
        (_stream, _frame) = (null, null);
    }
}
