/*
 * Builds the root node of the loading scene from a camera and the loading screen. The first build
 * also hands the stage a tree of manager nodes to keep across scenes, and a later build reuses
 * them as long as the main manager exists.
 */
namespace Ruzo.Core;

/// <summary>The loading scene, which also brings the managers that outlive it.</summary>
public static class InitScene
{
    public static Node Build()
    {
        // The managers come first because InitCtrl's OnStart listens for progress only if
        // MainManager.instance exists by then.
        if (!MainManager.instance.Exists())
            Stage.Current.KeepAcrossScenes(Managers());
        return new Node(SceneEnum.INIT).With(new Node("Camera").Having(new Camera()), LoadingScreen.Build());
    }

    static Node Managers() =>
        new Node(nameof(MainManager))
            .Having(new MainManager())
            .Having(new RefreshMgr())
            .Having(new GameTaskMgr())
            .Having(TextureMgrTemplate.Build())
            .Having(new ExitDetectionUtil())
            .Having(new EventWindowMgr())
            .With(
                new Node(nameof(NativeCallbackDispatcher)).Having(new NativeCallbackDispatcher()),
                new Node("Audio").Having(new AudioMgr()),
                new Node(nameof(ObjectMgr)).Having(new ObjectMgr()),
                WindowMgr.Build(),
                EffectMgrTemplate.Build(),
                CheatMenuTemplate.Build()
            );
}
