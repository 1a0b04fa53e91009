namespace Holdout.Engine;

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
