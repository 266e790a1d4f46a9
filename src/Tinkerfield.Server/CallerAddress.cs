using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.HttpOverrides;

namespace Tinkerfield.Server;

/// <summary>
/// The network address that the limits count for a request: the connection's, or the one that a trusted proxy names.
/// </summary>
internal static class CallerAddress
{
    internal const string TrustedProxiesSetting = "TrustedProxies";

    /// <summary>One machine on IPv6 commonly holds a whole network of this many leading bits.</summary>
    private const int Ipv6NetworkBits = 64;

    public static string Of(HttpContext context) => Counted(context.Connection.RemoteIpAddress);

    /// <summary>
    /// Believes the X-Forwarded-For header only from the proxies named in the setting, so that a stranger cannot
    /// choose the address that is counted. Without the setting the header is ignored, even where the framework's own
    /// switch for it is on.
    /// </summary>
    public static void TrustProxies(IServiceCollection services, string? proxies) =>
        services.Configure<ForwardedHeadersOptions>(options =>
        {
            var trusted =
                (proxies ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            options.KnownProxies.Clear();
            options.KnownIPNetworks.Clear();
            foreach (var proxy in trusted)
                options.KnownProxies.Add(IPAddress.Parse(proxy));

            // With no proxy known, the framework would believe any.
            options.ForwardedHeaders = trusted.Length > 0 ? ForwardedHeaders.XForwardedFor : ForwardedHeaders.None;
            options.ForwardLimit = 1;
        });

    private static string Counted(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(Ipv6NetworkBits / 8).Clear();
        return $"{new IPAddress(bytes)}/{Ipv6NetworkBits}";
    }
}
