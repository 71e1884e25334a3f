using _Ashgrove.Systems.Singleton;

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>Keeps the promoted game's name in a label. The server's list may replace the game while it shows.</summary>
public sealed class PromotedNameView(Label label) : Component
{
    protected override void OnEnable() => Show();

    protected override void OnUpdate() => Show();

    private void Show() => label.Text = SingletonComponent.GetInstance<CrossPromoManager>()?.ActiveGame?.AppName ?? "";
}
