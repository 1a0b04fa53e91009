using System.Runtime.InteropServices;

namespace Holdout.Tests.Engine;

public sealed class SystemCallsTests
{
    /// <summary>As the system's own headers number it for each processor; elsewhere it is another flag, or none.</summary>
    [Theory]
    [InlineData(Architecture.X64, 0x20000)]
    [InlineData(Architecture.X86, 0x20000)]
    [InlineData(Architecture.RiscV64, 0x20000)]
    [InlineData(Architecture.LoongArch64, 0x20000)]
    [InlineData(Architecture.S390x, 0x20000)]
    [InlineData(Architecture.Arm64, 0x8000)]
    [InlineData(Architecture.Arm, 0x8000)]
    [InlineData(Architecture.Armv6, 0x8000)]
    [InlineData(Architecture.Ppc64le, 0x8000)]
    [InlineData(Architecture.Wasm, null)]
    [InlineData((Architecture)99, null)]
    public void NotFollowingALinkHasEachProcessorsOwnNumberOrNone(Architecture processor, int? flag) =>
        Assert.Equal(flag, SystemCalls.NoFollowOn(processor));
}
