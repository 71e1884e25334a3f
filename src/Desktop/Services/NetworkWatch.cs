using System.Net.NetworkInformation;

namespace Ashgrove.Desktop;

/// <summary>Whether the machine has a network. Asking the system is slow, so an answer is kept for a while.</summary>
internal sealed class NetworkWatch
{
    private const long KeptMilliseconds = 5000;

    private long _expiresAt;

    public NetworkReachability Reachability
    {
        get
        {
            if (Environment.TickCount64 >= _expiresAt)
                (field, _expiresAt) = (Ask(), Environment.TickCount64 + KeptMilliseconds);
            return field;
        }
    }

    private static NetworkReachability Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.LocalNetwork
                : NetworkReachability.None;
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces and still let requests through.
            return NetworkReachability.LocalNetwork;
        }
    }
}
