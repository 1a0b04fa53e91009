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

/// <summary>Bytes that the process holds and the part of them in use, and the same for the managed heap.</summary>
public readonly record struct MemoryUse(long Reserved, long Allocated, long HeapSize, long HeapUsed)
{
    public static MemoryUse Measure()
    {
        var heapUsed = GC.GetTotalMemory(forceFullCollection: false);
        var heapSize = Math.Max(heapUsed, GC.GetGCMemoryInfo().TotalCommittedBytes);
        var reserved = Math.Max(heapSize, Environment.WorkingSet);
        return new MemoryUse(reserved, reserved - (heapSize - heapUsed), heapSize, heapUsed);
    }
}
