using System.Net;
using System.Net.Sockets;

namespace NightBite.Services.Tests;

/// <summary>A loopback port nothing listens on at the moment it is asked for.</summary>
public static class FreePort
{
    /// <summary>A free port of 127.0.0.1.</summary>
    public static int Next()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
