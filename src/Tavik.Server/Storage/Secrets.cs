using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Tavik.Server;

static class Secrets
{
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>A fast hash, which suits secrets that are too random to guess.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
