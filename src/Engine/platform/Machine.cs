using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Holdout.Engine;

/// <summary>What the runtime can tell about the computer, for diagnostics.</summary>
public static class Machine
{
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static long MemoryBytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
    public static string Processor => RuntimeInformation.ProcessArchitecture.ToString();
    public static int ProcessorCount => Environment.ProcessorCount;
    public static string Model => RuntimeInformation.RuntimeIdentifier;
    public static string Name => Environment.MachineName;

    /// <summary>The same from launch to launch on one computer.</summary>
    public static string Identifier => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Name + Model)), 0, 16);
}
