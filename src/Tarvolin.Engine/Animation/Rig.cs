namespace Tarvolin.Engine.Animation;

/// <summary>
/// A rig at play: numbered tracks, of which the higher cover what they key in the lower, and a skin.
/// Advancing only moves clocks and raises events; the pose is worked out when somebody looks at it.
/// </summary>
public sealed class Rig
{
    private readonly List<Track> _tracks = [];
    private readonly Dictionary<(RigClip From, RigClip To), float> _mixes = [];
    private readonly float[] _pose;
    private readonly Matrix3x2[] _bones;
    private Sprite?[] _pictures;
    private bool _isPosed;

    public Rig(RigData data)
    {
        Data = data;
        _pose = new float[data.Layout.Length];
        _bones = new Matrix3x2[data.Bones.Length];
        _pictures = data.Skin(Skin);
    }

    /// <summary>The events of all tracks. An entry that has been replaced raises no more, even while it mixes out.</summary>
    public event Action<TrackEntry, RigEvent>? Event;

    /// <summary>Raised just before <see cref="Event"/>, for what must be in place when its handlers run.</summary>
    internal event Action? ReachedEvent;

    public RigData Data { get; }
    public string Skin { get; private set; } = RigData.DefaultSkin;
    public float TimeScale { get; set; } = 1;

    public void SetSkin(string name) => (_pictures, Skin) = (Data.Skin(name), name);

    /// <summary>Replaces what the track plays and drops its queue.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop = false) => Edit(track).Set(new TrackEntry(Clip(name), loop));

    /// <summary>Plays when the entry before it ends (a loop: its round), or, with a delay, that long after that entry began.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop = false, float delay = 0) =>
        Edit(track).Add(new TrackEntry(Clip(name), loop, delay));

    public TrackEntry SetEmptyAnimation(int track, float mixDuration) =>
        Edit(track).Set(new TrackEntry(RigClip.Empty, loop: false, delay: 0, mixDuration));

    public TrackEntry AddEmptyAnimation(int track, float mixDuration, float delay = 0) =>
        Edit(track).Add(new TrackEntry(RigClip.Empty, loop: false, delay, mixDuration));

    public TrackEntry? Current(int track) => track < _tracks.Count ? _tracks[track].Current : null;

    public void SetMix(string from, string to, float duration) => _mixes[(Clip(from), Clip(to))] = duration;

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
            Edit(i).Clear();
    }

    public void Advance(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i].Advance(seconds * TimeScale);
        _isPosed = false;
    }

    /// <summary>Where a bone's pivot is now, in pixels from the rig's origin with y down, as in its pictures.</summary>
    public Vector2 BonePosition(string name)
    {
        var bone = Data.IndexOfBone(name);
        if (bone < 0)
            throw new ArgumentException($"Rig '{Data.Name}' has no bone '{name}'.");
        Pose();
        return Vector2.Transform(Data.Bones[bone].Pivot, _bones[bone]);
    }

    /// <summary>What the slots show now, from back to front.</summary>
    public IEnumerable<Sprite> Showing()
    {
        Pose();
        return Enumerable.Range(0, Data.Slots.Length).Select(PictureIn).OfType<Sprite>();
    }

    /// <summary>The upright box around the pictures shown now, in pixels from the rig's origin with y down; empty when none shows.</summary>
    public Rect Extent()
    {
        Pose();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var slot = 0; slot < Data.Slots.Length; slot++)
        {
            if (PictureIn(slot) is not { } picture)
                continue;

            var (bone, placement, _) = Data.Slots[slot];
            var box = picture.ViewBox.Transformed(placement * _bones[bone]);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }

    /// <param name="toNode">From the rig's pixels to the coordinates the painter is in.</param>
    internal void Draw(Painter painter, Matrix3x2 toNode, Color tint)
    {
        Pose();
        for (var slot = 0; slot < Data.Slots.Length; slot++)
        {
            if (PictureIn(slot) is not { } picture)
                continue;

            var (bone, placement, flashes) = Data.Slots[slot];
            var alpha = tint.A * _pose[PoseLayout.Alpha] * _pose[Data.Layout.SlotAlpha(slot)];
            painter.DrawPlaced(picture, placement * _bones[bone] * toNode, tint.WithAlpha(alpha), flashes ? _pose[PoseLayout.Flash] : 0);
        }
    }

    internal float MixBetween(RigClip from, RigClip to) => _mixes.GetValueOrDefault((from, to), Data.DefaultMix);

    internal void Raise(TrackEntry entry, RigEvent rigEvent)
    {
        _isPosed = false;
        ReachedEvent?.Invoke();
        Event?.Invoke(entry, rigEvent);
    }

    private RigClip Clip(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"Rig '{Data.Name}' has no animation '{name}'.");

    private Sprite? PictureIn(int slot) => _pictures[(int)_pose[Data.Layout.Attachment(slot)]];

    private Track Edit(int track)
    {
        while (_tracks.Count <= track)
            _tracks.Add(new Track(this));
        _isPosed = false;
        return _tracks[track];
    }

    private void Pose()
    {
        if (_isPosed)
            return;
        _isPosed = true;

        Data.RestPose.CopyTo(_pose, 0);
        foreach (var track in _tracks)
            track.Apply(_pose);

        for (var i = 0; i < _bones.Length; i++)
        {
            var (_, parent, pivot) = Data.Bones[i];
            _bones[i] = Matrix3x2.CreateScale(new Vector2(_pose.AsSpan(PoseLayout.Scale(i))), pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(_pose[PoseLayout.Turn(i)]), pivot)
                * Matrix3x2.CreateTranslation(new Vector2(_pose.AsSpan(PoseLayout.Move(i))))
                * (parent < 0 ? Data.Root : _bones[parent]);
        }
    }
}
