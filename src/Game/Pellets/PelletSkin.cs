namespace _Ashgrove.Systems.Pellet;

/// <summary>The look of the pellet.</summary>
public sealed class PelletSkin : DataAsset
{
    public Sprite? skin;
}
