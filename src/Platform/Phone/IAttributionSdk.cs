namespace Ashgrove.Platform;

/// <summary>The install-attribution SDK.</summary>
public interface IAttributionSdk
{
    IAttributionClient GetInstance(string key);
}

/// <summary>The attribution SDK for one key.</summary>
public interface IAttributionClient
{
    void SetAppStoreType(AppStoreType store);

    void Connect();

    void SendEvent(string name);
}

public enum AppStoreType
{
    Unspecified,
    DeviceStore,
    Other,
}
