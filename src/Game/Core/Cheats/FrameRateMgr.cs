namespace Ruzo.Core;

/// <summary>Frames per second over the last tenth of a second of real time, shown in a corner.</summary>
public sealed class FrameRateMgr : Component
{
    const float mUpdateShowDeltaTime = 0.1f;

    public Label label = null!;

    long mLastUpdateShowTime;
    int mFrameUpdate;

    public int mFps { get; private set; }

    static TimeProvider RealClock => World.Current.Clock;

    protected override void OnStart() => mLastUpdateShowTime = RealClock.GetTimestamp();

    protected override void OnStep()
    {
        mFrameUpdate++;
        var passed = RealClock.GetElapsedTime(mLastUpdateShowTime).TotalSeconds;
        if (passed < mUpdateShowDeltaTime)
            return;
        mFps = (int)Math.Round(mFrameUpdate / passed);
        mFrameUpdate = 0;
        mLastUpdateShowTime = RealClock.GetTimestamp();
        label.Text = "FPS: " + mFps;
    }
}
