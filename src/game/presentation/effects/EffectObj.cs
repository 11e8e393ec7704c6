namespace Brindlow;

/// <summary>One copy of an effect. It is shown by kind, and handed back to the <see cref="EffectCache"/> when it has served.</summary>
public sealed class EffectObj : Component
{
    private readonly Rig[] _rigs;
    private readonly (Vector2 Scale, float Rotation, Color Color) _plain;

    internal EffectObj(Node copy, enumEffectType kind)
    {
        m_enumEffectType = kind;
        _rigs = [.. copy.Tree().OfType<Rig>().Where(rig => rig.Animations.Count > 0)];
        _plain = (copy.Scale, copy.Rotation, copy.Color);
    }

    public Node m_effectGo => Node;

    /// <summary>The kind that it was shown as last.</summary>
    public enumEffectType m_enumEffectType { get; private set; }

    /// <summary>It is handed out.</summary>
    public bool m_bUsed => Node.Active;

    /// <summary>Shows an effect at a point of the stage. Null if the machine has no such effect.</summary>
    public static EffectObj? CreateAndShow(Vector2 posEffect, enumEffectType effectType)
    {
        if (EffectCache.instance.getCacheEffect(effectType) is not { } effect) return null;
        effect.m_enumEffectType = effectType;
        effect.Node.WorldPosition = posEffect;
        effect.Node.Active = true;
        effect.playAni();
        return effect;
    }

    /// <summary>Loops the first animation of each of its rigs from the start. Motions and particles start over with each showing.</summary>
    public void playAni()
    {
        foreach (var rig in _rigs) rig.Play(rig.Animations[0].Name, loop: true);
    }

    /// <summary>Hands it back at once, undoing whatever flight it was sent on.</summary>
    public void reuseCacheEffect()
    {
        Node.CancelTweens();
        (Node.Scale, Node.Rotation, Node.Color) = _plain;
        Node.Active = false;
    }

    /// <summary>Hands it back later. If it has been handed back by then, its next user is not disturbed.</summary>
    public void delayRemoveEffect(float ftime) => StartRoutine(RemoveAfter(ftime));

    private IEnumerator<Wait> RemoveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        reuseCacheEffect();
    }
}
