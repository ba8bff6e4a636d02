using System.Net;
using System.Text;

namespace Game.Core;

/// <summary>Host name look-up and Base64 text.</summary>
public static class VkToolHelper
{
    /// <summary>The first address the system's name resolver gives for the host, also logged; null (and the failure logged) when it fails.</summary>
    public static string? DoGetHostAddresses(string host)
    {
        try
        {
            var addresses = Dns.GetHostAddresses(host);
            if (addresses.Length == 0)
            {
                Debug.LogError("no address for host " + host);
                return null;
            }
            var ip = addresses[0].ToString();
            Debug.Log("ip==" + ip);
            return ip;
        }
        catch (Exception e) when (e is System.Net.Sockets.SocketException or ArgumentException)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    /// <summary>Base64 of the text's UTF-8 bytes.</summary>
    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The text whose UTF-8 bytes the Base64 holds.</summary>
    public static string Base64Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));
}
