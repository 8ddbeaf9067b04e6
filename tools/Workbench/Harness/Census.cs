/*
 * Takes a snapshot of what is alive in a running game, so that two of them can be compared for
 * growth. Take reads the node, tween, delay and task counts directly, and finds listeners by
 * reflection over ISignal fields. Static fields and the fields of each restaurant's facade are
 * gathered apart and summed by CountListeners.
 */
using System.Reflection;

namespace Tarnoly.Workbench;

/// <summary>What a long game could pile up: nodes, tweens, delays, timer tasks and listeners, and managed memory.</summary>
public readonly record struct Census(int Nodes, int Tweens, int Delays, int Tasks, int Listeners, long Bytes)
{
    /// <summary>
    /// Measuring memory forces a full collection, so it is done only on request; otherwise Bytes is
    /// 0, meaning not measured.
    /// </summary>
    public static Census Take(HeadlessHost game, bool measureMemory = false) =>
        new(
            game.Stage.Scene.Subtree().Count(),
            game.Stage.TweenCount,
            game.Stage.DelayCount,
            GameTaskMgr.instance.TaskCount,
            StaticListeners() + HubListeners(),
            measureMemory ? GC.GetTotalMemory(forceFullCollection: true) : 0
        );

    public override string ToString() =>
        $"{Nodes} nodes, {Tweens} tweens, {Delays} delays, {Tasks} tasks, {Listeners} listeners, {Bytes / 1e6:F1} MB";

    /// <summary>
    /// A null owner fails the type test and adds 0, so a signal field not yet set does no harm.
    /// </summary>
    static int CountListeners(IEnumerable<object?> owners) =>
        owners.Sum(owner => owner is ISignal signal ? signal.ListenerCount : 0);

    /// <summary>
    /// Open generic types are skipped because their static fields cannot be read without type
    /// arguments. Reading a field can run its type's static initializer.
    /// </summary>
    static int StaticListeners() =>
        CountListeners(
            typeof(StoreSceneFacade)
                .Assembly.GetTypes()
                .Where(type => !type.IsGenericTypeDefinition)
                .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(field => typeof(ISignal).IsAssignableFrom(field.FieldType))
                .Select(field => field.GetValue(null))
        );

    /// <summary>The restaurants' own event hubs, which every guest, waiter and chef listens to.</summary>
    static int HubListeners() =>
        CountListeners(
            StoreSceneMgr
                .instance.storeSceneInnerList.Select(scene => scene.facade)
                .OfType<StoreSceneFacade>()
                .SelectMany(facade =>
                    typeof(StoreSceneFacade)
                        .GetFields(BindingFlags.Instance | BindingFlags.Public)
                        .Where(field => typeof(ISignal).IsAssignableFrom(field.FieldType))
                        .Select(field => field.GetValue(facade))
                )
        );
}
