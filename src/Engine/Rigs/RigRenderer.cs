namespace Roadhold.Engine;

/// <summary>Shows a rig with its feet on the node and plays its clips. Bones are only posed when drawn or asked for.</summary>
public sealed class RigRenderer : Renderer
{
    private const float FadeTime = 0.09f;
    private const float AimDegreesPerSecond = 900;

    private readonly Playhead<RigClip> playhead;
    private readonly List<(Node Node, int Bone)> followers = [];
    private RigPose pose;
    private (RigClip? Clip, float Time, float Weight) fade;
    private (RigClip? Clip, float Progress, float Seconds) gesture;
    private float aim;

    public RigRenderer(string rigName, string? loopedClip = null) : this(Rigs.Get(rigName), loopedClip) { }

    public RigRenderer(Rig rig, string? loopedClip = null)
    {
        playhead = new Playhead<RigClip>(OnEvent, clip => Safely.Invoke(Completed, clip.Name), FadeInto);
        Rig = rig;
        pose = new RigPose(rig);
        if (loopedClip is not null)
        {
            Play(loopedClip, loop: true);
        }
    }

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised with a clip's name at the end of each of its passes.</summary>
    public event Action<string>? Completed;

    public Rig Rig { get; private set; }

    /// <summary>The clip that plays, or whose last pose is held.</summary>
    public RigClip? Clip => playhead.Clip;

    public bool IsPlaying => playhead.IsPlaying;

    /// <summary>Seconds into the clip. Setting it passes over events in silence.</summary>
    public float ClipTime
    {
        get => playhead.Time;
        set
        {
            playhead.Seek(value);
            fade = default;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>1 faces right, -1 left.</summary>
    public int Facing { get; set; } = 1;

    /// <summary>Multiplied into every part; black gives a silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Light added on top of the parts, for a hit flash.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    /// <summary>What the rig's aim bone turns to; without one it rests.</summary>
    public Node? AimTarget { get; set; }

    /// <summary>For a rig on a canvas: it is measured in design pixels and moves in real time.</summary>
    public bool InInterface { get; set; }

    /// <summary>The skin that is worn. A name that the rig lacks gives its default one.</summary>
    public string Skin
    {
        get;
        set
        {
            field = Rig.HasSkin(value) ? value : Rig.DefaultSkin;
            pose.Skin = Rig.Skins[field];
        }
    } = Rig.DefaultSkin;

    private Matrix3x2 RigToNode => Matrix3x2.CreateScale(new Vector2(Facing, 1) * Rig.Scale / (InInterface ? 1 : Screen.PixelsPerUnit));

    /// <summary>Shows another character, at rest and without attachments.</summary>
    public void SetRig(Rig rig)
    {
        for (var i = 0; i < followers.Count; i++)
        {
            followers[i] = (followers[i].Node, rig.BoneIndex(Rig.Bones[followers[i].Bone].Name));
        }

        playhead.Clear();
        (Rig, pose, fade, gesture) = (rig, new RigPose(rig), default, default);
        Skin = Rig.DefaultSkin;
    }

    /// <summary>Plays a clip from its start in place of the current one and of all that were queued.</summary>
    public void Play(string clip, bool loop = false) => playhead.Play(Rig.GetClip(clip), loop && !Rig.GetClip(clip).Holds);

    /// <summary>Plays a clip after those before it. A looping clip gives way at the end of its pass.</summary>
    public void Queue(string clip, bool loop = false) => playhead.Queue(Rig.GetClip(clip), loop && !Rig.GetClip(clip).Holds);

    /// <summary>Holds the present pose.</summary>
    public void Stop() => playhead.Stop();

    /// <summary>Adds a clip's motion once on top of whatever plays. It raises no events and ignores <see cref="Speed"/>.</summary>
    /// <param name="clip">Its tracks are offsets from the pose beneath.</param>
    /// <param name="seconds">How long it takes, if not the clip's own length.</param>
    public void PlayGesture(string clip, float? seconds = null) => gesture = (Rig.GetClip(clip), 0, seconds ?? Rig.GetClip(clip).Length);

    public void StopGesture() => gesture = default;

    /// <summary>Shows a sprite, by its pivot, in place of a slot's own part; null brings that part back.</summary>
    public void SetAttachment(string slot, Sprite? sprite) => pose.Attachments[Rig.SlotIndex(slot)] = sprite;

    public void SetSlotVisible(string slot, bool visible) => pose.Hidden[Rig.SlotIndex(slot)] = !visible;

    /// <summary>Where a bone is in the world at this moment.</summary>
    public Vector2 BonePosition(string bone)
    {
        Solve();
        return Node.ToWorld((pose[Rig.BoneIndex(bone)] * RigToNode).Translation);
    }

    /// <summary>Makes a child node that keeps to a bone's place and direction, also at the moment of each event.</summary>
    public Node Follow(string bone, string? nodeName = null)
    {
        followers.Add((Node.Child(nodeName ?? bone), Rig.BoneIndex(bone)));
        MoveFollowers();
        return followers[^1].Node;
    }

    public override void Draw(DrawList list)
    {
        Solve();
        pose.Draw(list, RigToNode * Node.LocalToWorld, Color, Overlay);
    }

    // A body that comes back from a pool must not be seen rising from its last pose.
    protected override void OnEnable() => fade = default;

    protected override void Update()
    {
        var delta = InInterface ? Time.RealDelta : Time.Delta;
        aim = Maths.MoveTowards(aim, WantedAim(), AimDegreesPerSecond * delta);
        fade.Weight -= delta * Math.Max(Speed, 1) / FadeTime;
        gesture.Progress += gesture.Clip is null ? 0 : delta / gesture.Seconds;
        playhead.Advance(delta * Speed);
        MoveFollowers();
    }

    private float WantedAim()
    {
        if (Rig.Aim is not { } setting || !AimTarget.IsAlive() || !Matrix3x2.Invert(RigToNode, out var nodeToRig))
        {
            return 0;
        }

        var way = Vector2.Transform(Node.ToLocal(AimTarget.Position), nodeToRig) - Rig.Bones[setting.Bone].Rest;
        return Math.Clamp((way with { X = Math.Abs(way.X) }).Angle(), -setting.Limit, setting.Limit);
    }

    // Only a clip that has been under way can have been seen, and a repeat should hit as hard as the first pass.
    private void FadeInto(RigClip next)
    {
        if (IsRunning && Clip != next && ClipTime > 0)
        {
            fade = (Clip, ClipTime, 1);
        }
    }

    private void OnEvent(string name)
    {
        MoveFollowers();
        Safely.Invoke(EventRaised, name);
    }

    private void MoveFollowers()
    {
        if (followers.Count > 0)
        {
            Solve();
        }

        foreach (var (node, bone) in followers)
        {
            var place = pose[bone] * RigToNode;
            node.LocalPosition = place.Translation;
            node.LocalRotation = new Vector2(place.M11, place.M12).Angle();
        }
    }

    private void Solve()
    {
        pose.Sample(Clip, ClipTime);
        if (fade is { Clip: { } earlier, Weight: > 0 })
        {
            pose.Blend(earlier, fade.Time, fade.Weight);
        }

        if (gesture is { Clip: { } onTop, Progress: < 1 })
        {
            pose.Add(onTop, gesture.Progress);
        }

        pose.Solve(aim);
    }
}
