/*
 * Reports which kind of network link is up, the host's IPv4 address and whether a text is shaped
 * like an email address, and passes vibration requests to the event's subscribers. The three
 * yes-or-no network checks each query the interfaces anew through GetInternetReachability.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace kestavLib;

/// <summary>
/// The order matters, since GetInternetReachability takes the highest value: with a mobile and an
/// Ethernet link both up, the answer is LocalNetwork.
/// </summary>
public enum NetworkReachability { NotReachable, MobileData, LocalNetwork }

public static partial class KestavFunction
{
    /// <summary>A host whose device can vibrate listens here.</summary>
    public static event Action? VibrationRequested;

    public static void PlayVibrate() => VibrationRequested?.Invoke();

    /// <summary>
    /// Judges by the state of the interfaces and contacts no host. With no link up, DefaultIfEmpty
    /// supplies the zero value, NotReachable, where Max would throw on an empty sequence.
    /// </summary>
    public static NetworkReachability GetInternetReachability() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(link => link.OperationalStatus == OperationalStatus.Up)
        .Select(link => link.NetworkInterfaceType switch
        {
            NetworkInterfaceType.Loopback => NetworkReachability.NotReachable,
            NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => NetworkReachability.MobileData,
            _ => NetworkReachability.LocalNetwork,
        })
        .DefaultIfEmpty()
        .Max();

    public static bool IsInternetReachability() => GetInternetReachability() != NetworkReachability.NotReachable;

    public static bool IsInternetDataReachability() => GetInternetReachability() == NetworkReachability.MobileData;

    public static bool IsInternetWifiReachability() => GetInternetReachability() == NetworkReachability.LocalNetwork;

    public static bool IsValidEmail(string? _strEmail) => _strEmail != null && EmailPattern().IsMatch(_strEmail);

    public static string GetMyIP()
    {
        try
        {
            // The first IPv4 address listed for the host name; an empty text stands for none found
            // or a failed lookup.
            return Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()?.ToString() ?? "";
        }
        catch (SocketException)
        {
            return "";
        }
    }

    [GeneratedRegex(@"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$")]
    private static partial Regex EmailPattern();
}
