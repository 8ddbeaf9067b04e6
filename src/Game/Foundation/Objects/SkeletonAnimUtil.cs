namespace Brimvale.Util;

/// <summary>Building and playing skeletons. Everything here passes over an absent skeleton.</summary>
public static class SkeletonAnimUtil
{
    /// <summary>Whether a skeleton stands in a canvas follows from where it is put, so <c>isUI</c> only documents the call.</summary>
    public static Skeleton? Build(string armatureName, bool isUI, Node? parent) =>
        Build(armatureName, "", isUI, parent);

    /// <summary>Armature names are unique across the sets, so the set's name is not needed to find one.</summary>
    public static Skeleton? Build(string armatureName, string dataName, bool isUI, Node? parent)
    {
        try
        {
            if (SkeletonData.Find(armatureName) is not { } data)
                return null;
            var skeleton = new Skeleton(data);
            var node = new Node(armatureName).Having(skeleton);
            parent?.AddChild(node);
            return skeleton;
        }
        catch (Exception exception) when (exception is FormatException or Newtonsoft.Json.JsonException)
        {
            Log.Error("build armature [{0}] fail, {1}", armatureName, exception);
            return null;
        }
    }

    /// <summary>Puts another armature in the old one's place; the old one when nothing changed.</summary>
    public static Skeleton? ChangeSkin(Skeleton? oldBone, string armatureName, Node? parent, bool isUi)
    {
        if (oldBone == null || oldBone.Data.Name == armatureName)
            return oldBone;
        if (Build(armatureName, isUi, null) is not { } skeleton)
            return oldBone;
        var node = skeleton.Node;
        var oldNode = oldBone.Node;
        node.SetParent(parent ?? oldNode.Parent!, keepWorld: true);
        node.Scale = oldNode.Scale;
        node.Position = Vector2.Zero;
        if (!isUi)
            (node.SortLayer, node.SortOrder) = (oldNode.SortLayer, oldNode.SortOrder);
        oldNode.Destroy();
        return skeleton;
    }

    public static void PlayBoneAni(Skeleton? boneCom, string aniName, int playTime, bool rePlay, bool fadein) =>
        RealPlayAni(boneCom, aniName, playTime, rePlay, fadein);

    public static void RealPlayAni(Skeleton? boneCom, string aniName, int playTime, bool rePlay, bool fadein)
    {
        if (boneCom == null || !boneCom.Enabled || !boneCom.Node.ActiveInTree)
            return;
        if (boneCom.Data.Rig.FindClip(aniName) == null)
            return;
        var player = boneCom.Player;
        if (!rePlay && player.Clip?.Name == aniName && player.IsPlaying)
            return;
        boneCom.Play(aniName, playTime, fadein && player.Clip != null ? Skeleton.UsualFade : 0);
    }

    /// <summary>Runs <paramref name="complete"/> once, when the clip next completes.</summary>
    public static void PlayAnim(Skeleton? boneCom, string animName, int playTimes, Action? complete = null)
    {
        PlayBoneAni(boneCom, animName, playTimes, rePlay: true, fadein: true);
        if (boneCom == null || complete == null)
            return;
        var completed = boneCom.Player.Completed;
        void Once()
        {
            completed.RemoveListener(Once);
            complete();
        }
        completed.AddListener(Once);
    }

    public static void ChangeSpeed(Skeleton? boneCom, float speed)
    {
        if (boneCom != null)
            boneCom.Player.Speed = speed;
    }

    /// <summary>On: goes on with the last clip, or the first. Off: stops every clip.</summary>
    public static void BoneAniState(Skeleton? boneCom, bool state)
    {
        if (boneCom == null)
            return;
        if (state)
            boneCom.Resume();
        else
            boneCom.Player.Stop();
    }

    public static void BoneSlotState(Skeleton? boneCom, string slotName, bool state) =>
        boneCom?.ShowSlot(slotName, state);

    /// <summary>The clip of that name, else the last whose name contains the key; empty when none does.</summary>
    public static string GetAniByKey(Skeleton? boneCom, string key)
    {
        if (boneCom == null)
            return "";
        var names = boneCom.Data.Rig.Clips.Select(clip => clip.Name).ToList();
        return names.Contains(key)
            ? key
            : names.LastOrDefault(name => name.Contains(key, StringComparison.Ordinal)) ?? "";
    }

    /// <summary>The first armature dressed on the same rig whose name contains the key; empty when none does.</summary>
    public static string GetSkinByKey(Skeleton? boneCom, string key)
    {
        if (boneCom == null)
            return "";
        try
        {
            return ShippedArmatures()
                    .FirstOrDefault(name =>
                        name.Contains(key, StringComparison.Ordinal) && SkeletonData.Find(name)?.Rig == boneCom.Data.Rig
                    )
                ?? "";
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            Log.Error("GetSkinByKey fail, {0}", exception);
            return "";
        }
    }

    /// <summary>Seconds of the clip playing now, or of the clip that the name finds.</summary>
    public static float GetAniLength(Skeleton? boneCom, string aniName)
    {
        if (boneCom == null)
            return 0;
        if (string.IsNullOrEmpty(aniName))
            return boneCom.Player.Clip?.Length ?? 0;
        var name = GetAniByKey(boneCom, aniName);
        return name == "" ? 0 : boneCom.Data.Rig.FindClip(name)?.Length ?? 0;
    }

    public static void SetLayerName(Skeleton? boneCom, string name)
    {
        if (boneCom != null && SortingLayerEnumUtil.TryGetLayer(name, out var layer))
            boneCom.Node.SortLayer = (int)layer;
    }

    public static void SetLayerOrder(Skeleton? boneCom, int idx)
    {
        if (boneCom != null)
            boneCom.Node.SortOrder = idx;
    }

    /// <summary>Sets are read at start-up by the skeleton loader.</summary>
    public static void Load() { }

    static IEnumerable<string> ShippedArmatures() =>
        ContentFolder.List(SkeletonData.Folder, ".json").Select(path => path[(SkeletonData.Folder.Length + 1)..]);
}
