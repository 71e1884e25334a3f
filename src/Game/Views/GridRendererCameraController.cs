using System.Numerics;

namespace _Ashgrove.Systems.Grid;

/// <summary>Fits the camera to the board. The unit value is half the distance between two cells.</summary>
public sealed class GridRendererCameraController(Camera gridCam, float gridUnitValue = 0.5f) : Component
{
    /// <summary>Looks at the board's centre, with the longer side filling the view's height.</summary>
    public void UpdateGridCam(int gridColumn, int gridRow)
    {
        var center = gridUnitValue * new Vector2(gridColumn - 1, gridRow - 1);
        gridCam.Transform.Position = new Vector3(center, gridCam.Transform.Position.Z);
        gridCam.OrthographicSize = gridUnitValue * Math.Max(gridColumn, gridRow);
    }
}
