/*
 * Builds the pages from two helpers: a text box sized to its number of lines, and a button that
 * runs its action in the pass in which it is pressed. DrawDetailWindow picks one page per pass.
 * The figures are read afresh on every draw, so a later pass shows what a button changed. The only
 * state kept here is the scroll position of the system page.
 */
namespace Holdout.Game.Framework;

// The five pages that describe the device and the application.
public sealed partial class MoxQualityCheck
{
    /// <summary>
    /// Whole-number division by this drops the fraction: 1,572,864 / 1,048,576 shows as 1 MB.
    /// </summary>
    private const long Megabyte = 1 << 20;
    private const float SystemListHeight = 270;

    private Vector2 m_ScrollViewPos_System;

    /// <summary>
    /// The height counts array entries, so each entry must be a single line of text. The returned
    /// scroll position is dropped because these boxes start at the top each time.
    /// </summary>
    private static void DrawFacts(params string[] lines) =>
        DebugGui.Box(DebugGui.HeightOfLines(lines.Length), Vector2.Zero, () => DebugGui.Label(string.Join('\n', lines)));

    private static void DrawCommand(string caption, Action act)
    {
        if (DebugGui.Button(caption, height: ButtonHeight))
            act();
    }

    private static void DrawMemory()
    {
        // One measurement feeds all the lines, so the free figure agrees with the reserved and
        // allocated ones it is computed from.
        var memory = MemoryUse.Measure();
        DrawFacts(
            $"总内存：{memory.Reserved / Megabyte} MB",
            $"已占用内存：{memory.Allocated / Megabyte} MB",
            $"空闲中内存：{(memory.Reserved - memory.Allocated) / Megabyte} MB",
            $"总托管堆内存：{memory.HeapSize / Megabyte} MB",
            $"已占用托管堆内存：{memory.HeapUsed / Megabyte} MB");
        DrawCommand("卸载未使用的资源", Assets.UnloadUnused);
        DrawCommand("使用GC垃圾回收", GC.Collect);
    }

    private static void DrawScreen()
    {
        DrawFacts($"DPI：{App.Device.Dpi.ToText()}", $"分辨率：{Display.Width} x {Display.Height}");
        // The exclusive or with true flips the flag: on becomes off, off becomes on.
        DrawCommand("全屏", () => App.Device.FullScreen ^= true);
    }

    private static void DrawQuality()
    {
        // Marks the two ends of the scale; a level between them gets no mark.
        var end = Quality.Level switch { QualityLevel.Low => "[最低]", QualityLevel.High => "[最高]", _ => "" };
        DrawFacts($"图形质量：{Quality.Level} {end}");
        DrawCommand("降低一级图形质量", () => Quality.Level--);
        DrawCommand("提升一级图形质量", () => Quality.Level++);
    }

    private static void DrawEnvironment()
    {
        DrawFacts(
            $"productName：{App.Product}",
            $"identifier：{App.Identifier}",
            $"version：{App.Version}",
            $"engineVersion：{App.EngineVersion}",
            $"companyName：{App.Company}");
        DrawCommand("退出程序", App.Quit);
    }

    private static void DrawSystemList()
    {
        var graphics = App.Device.Graphics;
        DebugGui.Label($"""
            操作系统：{Machine.OperatingSystem}
            系统内存：{Machine.MemoryBytes / Megabyte} MB
            处理器：{Machine.Processor}
            处理器数量：{Machine.ProcessorCount}
            显卡：{graphics.Name}
            显卡类型：{graphics.Api}
            显存：{graphics.MemoryMegabytes} MB
            显卡标识：{graphics.DeviceId}
            显卡供应商：{graphics.Vendor}
            显卡供应商标识码：{graphics.VendorId}
            设备模式：{Machine.Model}
            设备名称：{Machine.Name}
            设备类型：{App.Device.Kind}
            设备标识：{Machine.Identifier}
            """);
    }

    /// <summary>
    /// The box hands back the position after any scrolling. Without storing it, the list would
    /// return to its old place on the next pass.
    /// </summary>
    private void DrawSystem() => m_ScrollViewPos_System = DebugGui.Box(SystemListHeight, m_ScrollViewPos_System, DrawSystemList);
}
