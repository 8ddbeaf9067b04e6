namespace Ruzo.Scene.Home;

/// <summary>The "unlock_table" clip shared by the grill and table unlocks: the piece drops in and settles.</summary>
static class UnlockClip
{
    public const float LENGTH = 0.8f;

    /// <summary>Plays the clip on the picture and a puff of smoke, and runs the end when the clip is over.</summary>
    public static void Play(Node picture, Particles? smoke, Action end)
    {
        picture.KillTweens();
        (picture.Scale, picture.Alpha) = (new Vector2(0.2f), 0);
        picture.FadeTo(1, 0.2f, Ease.Linear);
        picture.Sequence().Append(picture.ScaleTo(1.15f, 0.45f, Ease.OutBack)).Append(picture.ScaleTo(1, 0.35f));
        smoke?.Play();
        picture.After(LENGTH, end);
    }
}

/// <summary>A new grill drops in with smoke, then its chef arrives in a burst of light.</summary>
public sealed class ChefUnlockEffect : Component
{
    const float END_DELAY = 1.5f;

    public Sprite tableSprite = null!;
    public Particles smokeAnimator = null!;
    public Particles chefUnlockBackFx = null!;
    public Particles chefUnlockFrontFx = null!;
    public int originLayer;

    Action? midComplete;
    Action? allComplete;
    Delay? ending;

    public void PlayUnlockAni(int sceneId, int layer, Action? midComplete, Action? allComplete)
    {
        originLayer = Node.EffectiveLayer;
        (this.midComplete, this.allComplete) = (midComplete, allComplete);
        NodeTreeUtil.SetAllNodeLayer(Node, layer);
        tableSprite.Picture = TextureMgr.instance.LoadBbqDeskBySceneIdAndIsUnlock(sceneId, true);
        UnlockClip.Play(tableSprite.Node, smokeAnimator, OnClipEnd);
    }

    void OnClipEnd()
    {
        midComplete?.Invoke();
        chefUnlockBackFx?.Play();
        chefUnlockFrontFx?.Play();
        ending?.Cancel();
        ending = Node.After(
            END_DELAY,
            () =>
            {
                NodeTreeUtil.SetAllNodeLayer(Node, originLayer);
                allComplete?.Invoke();
                Node.Destroy();
            }
        );
    }
}

/// <summary>A new waiter appears between two bursts of light; destroying it early drops its end.</summary>
public sealed class NewWaiterUnlockEffect : Component
{
    const float ALL_DELAY = 1.5f;
    const float DESTROY_DELAY = 0.5f;

    public Particles backFx = null!;
    public Particles frontFx = null!;

    public void Init(Vector2 pos, Action? midComplete, Action? allComplete)
    {
        Node.WorldPosition = pos;
        backFx?.Play();
        frontFx?.Play();
        midComplete?.Invoke();
        Node.After(
            ALL_DELAY,
            () =>
            {
                allComplete?.Invoke();
                Node.After(DESTROY_DELAY, Node.Destroy);
            }
        );
    }
}

/// <summary>A table that was bought drops into place with a puff of smoke.</summary>
public sealed class TableUnlockAni : Component
{
    public Sprite tableSprite = null!;
    public Particles smokeAnimator = null!;
    public Node smokeTran = null!;

    public void PlayUnlockAni(int tableSpriteId, Action? complete, bool isFourPeople)
    {
        tableSprite.Picture = isFourPeople
            ? TextureMgr.instance.GetFourPeopleTableSprite(tableSpriteId)
            : TextureMgr.instance.GetTableSprite(tableSpriteId);
        if (!isFourPeople && smokeTran != null)
            smokeTran.Position = Vector2.Zero;
        UnlockClip.Play(
            tableSprite.Node,
            smokeAnimator,
            () =>
            {
                complete?.Invoke();
                Node.Destroy();
            }
        );
    }
}

/// <summary>Shining pieces round an upgraded table; the glow beneath stops first, the rest fades out after.</summary>
public sealed class TableUpgradeAni : Component
{
    const float AFTER_PIECES = 0.5f;
    const float DESTROY_DELAY = 2;

    public Particles shinePieceParticles = null!;
    public Particles shineFrontParticles = null!;
    public Particles shineBackParticles = null!;
    public Particles shineBelowParticles = null!;

    public void RefreshLayout()
    {
        var order = StoreScene.GetSortingOrder(Node.WorldPosition);
        if (shineFrontParticles != null)
            shineFrontParticles.Node.SortOrder = order + 2;
        if (shinePieceParticles != null)
            shinePieceParticles.Node.SortOrder = order + 1;
    }

    protected override void OnStart()
    {
        foreach (
            var particles in new[] { shinePieceParticles, shineFrontParticles, shineBackParticles, shineBelowParticles }
        )
            particles?.Play();
        Node.After(
            (shinePieceParticles?.Style.Duration ?? 0) + AFTER_PIECES,
            () =>
            {
                shineBelowParticles?.Stop();
                Node.After(DESTROY_DELAY, Node.Destroy);
            }
        );
    }
}

/// <summary>A table changing its look, played by its own template.</summary>
public sealed class TableChangeAni : Component
{
    public Particles particles = null!;

    /// <param name="tableSpriteId">Not used: the look comes with the table.</param>
    public void Init(int tableSpriteId) => particles?.Play();

    public void Remove() => Node.Destroy();
}

/// <summary>The fire under a grill whose chef cooks faster.</summary>
public sealed class ChefSpeedUpCookEffect : Component
{
    public Particles speedUpCookEffect = null!;

    public void PlayEffect()
    {
        if (speedUpCookEffect == null)
            return;
        speedUpCookEffect.Node.Active = true;
        speedUpCookEffect.Play();
    }

    public void StopEffect() => speedUpCookEffect?.Stop();
}
