namespace Quenlar.Engine;

/// <summary>The points of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>Before the start hooks.</summary>
    Input,

    /// <summary>Once per physics step, after the step hooks.</summary>
    Simulation,

    /// <summary>Once a frame, however many physics steps it had.</summary>
    AfterPhysics,

    /// <summary>Just before the update hooks.</summary>
    Pointer,

    /// <summary>After the update hooks and routines.</summary>
    Tweens,
    Animation,
    Timelines,

    /// <summary>After the late hooks.</summary>
    Particles,
    Layout,
    Draw,

    /// <summary>After the end-of-frame routines and destruction.</summary>
    FrameEnd,

    /// <summary>Not part of a frame: after the pause or quit hooks have run.</summary>
    Flush,
}
