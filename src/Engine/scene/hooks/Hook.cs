namespace Holdout.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Create,
    Enabled,
    FirstFrame,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    AppPause,
    AppResume,
    AppQuit,
    DebugGui,
}
