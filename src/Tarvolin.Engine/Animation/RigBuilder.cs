/*
 * Reads a rig's own file and its includes, then builds the arrays that a playing rig is posed and
 * drawn from. Bones and slots come from the own file alone, while animations and skins are merged
 * from all sources. Attachment names receive their indexes as the rest pose and the clips are
 * built, and Skins then makes one picture array per skin in that same index order. The order of
 * steps in Build therefore matters.
 */
namespace Tarvolin.Engine.Animation;

/// <summary>Turns a rig file and the files it includes into <see cref="RigData"/>, resolving every name to an index.</summary>
internal sealed class RigBuilder
{
    private const string Nothing = "-";

    private readonly string _name;
    private readonly RigFile _file;
    private readonly RigFile[] _sources;
    private readonly PoseLayout _layout;
    /// <summary>
    /// Index 0 is the empty attachment, which has no picture unless a skin gives it one.
    /// </summary>
    private readonly List<string> _attachments = [Nothing];

    public RigBuilder(string name, Func<string, RigFile> read)
    {
        _name = name;
        _file = read(name);
        // The own file goes last because later sources overwrite earlier ones in Clips and Skins.
        // Only its direct includes are read; an include's own Include list is not followed.
        _sources = [.. _file.Include.Select(read), _file];
        // With 2 bones and 3 slots, the bones take floats 2 to 11, slot alphas 12 to 14 and
        // attachments 15 to 17, so a pose is 18 long.
        _layout = new PoseLayout(_file.Bones.Length, _file.Slots.Length);
    }

    public RigData Build()
    {
        // Skins come last: the slots and the animations name the attachments that skins give pictures to.
        var restPose = RestPose();
        var clips = Clips();
        // Mirroring negates x alone: a Scale of 0.5 gives a root of (-0.5, 0.5).
        return new RigData(_name, _layout, restPose, [.. _file.Bones.Select(Bone)], [.. _file.Slots.Select(Slot)], clips, Skins())
        {
            Root = Matrix3x2.CreateScale(_file.Mirror ? -_file.Scale : _file.Scale, _file.Scale),
            DefaultMix = _file.Mix,
        };
    }

    private RigData.Bone Bone(RigFile.BoneEntry bone, int index)
    {
        var parent = bone.Parent is null ? -1 : BoneIndex(bone.Parent);
        // Rig works out its bone matrices in one pass and multiplies each by its parent's, which
        // must already be done. An unknown parent, or a bone that names itself, fails here too.
        if (bone.Parent is not null && (parent < 0 || parent >= index))
            throw new FormatException($"bone '{bone.Name}' must come after its parent '{bone.Parent}'");
        return new RigData.Bone(bone.Name, parent, bone.At);
    }

    private RigData.Slot Slot(RigFile.SlotEntry slot)
    {
        var bone = BoneIndex(slot.Bone);
        if (bone < 0)
            throw new FormatException($"slot '{slot.Name}' hangs on the unknown bone '{slot.Bone}'");
        // Scaling comes before moving, so At is not itself scaled.
        var placement = Matrix3x2.CreateScale(slot.Scale ?? Vector2.One) * Matrix3x2.CreateTranslation(slot.At);
        return new RigData.Slot(bone, placement, slot.Flashes);
    }

    /// <summary>
    /// A new array is all zeros, which already means no move, turn or flash. Scales and alphas must
    /// be set to 1, or the rig would vanish wherever no animation keys them.
    /// </summary>
    private float[] RestPose()
    {
        var pose = new float[_layout.Length];
        pose[PoseLayout.Alpha] = 1;
        for (var bone = 0; bone < _layout.Bones; bone++)
            pose.AsSpan(PoseLayout.Scale(bone), 2).Fill(1);
        for (var slot = 0; slot < _layout.Slots; slot++)
        {
            pose[_layout.SlotAlpha(slot)] = 1;
            // Without Show, a slot starts with the attachment of its own name; a Show of "-"
            // starts it empty.
            pose[_layout.Attachment(slot)] = AttachmentIndex(_file.Slots[slot].Show ?? _file.Slots[slot].Name);
        }
        return pose;
    }

    private Dictionary<string, RigClip> Clips()
    {
        // Only the winner of each name is parsed, so an included animation that the rig overrides
        // is not checked and adds no attachments.
        var winners = new Dictionary<string, (RigFile.AnimationEntry Animation, bool IsShared)>();
        foreach (var source in _sources)
        {
            foreach (var (name, animation) in source.Animations)
                winners[name] = (animation, source != _file);
        }
        return winners.ToDictionary(pair => pair.Key, pair => Clip(pair.Key, pair.Value.Animation, pair.Value.IsShared));
    }

    private RigClip Clip(string name, RigFile.AnimationEntry animation, bool isShared)
    {
        var timelines = new List<Timeline>();
        foreach (var (property, keys) in animation.Keys ?? [])
        {
            // A shared animation may key a tail or a cape that this rig does without.
            if (TimelineOf(property, keys) is { } timeline)
                timelines.Add(timeline);
            else if (!isShared)
                throw new FormatException($"animation '{name}' keys '{property}', which the rig does not have");
        }

        var events = animation.Events ?? [];
        // Both ends are allowed: an event may fall at 0 or exactly at the clip's length.
        if (events.Any(e => e.At < 0 || e.At > animation.Length))
            throw new FormatException($"animation '{name}' has an event outside its length");
        return new RigClip(name, animation.Length, [.. timelines], events);
    }

    /// <summary>
    /// Null means that the rig lacks the bone or slot, which Clip forgives in shared animations. A
    /// property of an unknown kind throws even there. For example, "arm.turn" writes one float at
    /// the turn channel of bone "arm", while plain "flash" and "alpha" belong to the whole rig.
    /// </summary>
    private Timeline? TimelineOf(string property, string keys)
    {
        var parts = property.Split('.');
        var bone = BoneIndex(parts[0]);
        var slot = Array.FindIndex(_file.Slots, s => s.Name == parts[0]);
        return parts switch
        {
            ["flash"] => Timeline.OfNumbers(PoseLayout.Flash, 1, keys),
            ["alpha"] => Timeline.OfNumbers(PoseLayout.Alpha, 1, keys),
            [_, "move"] => bone < 0 ? null : Timeline.OfNumbers(PoseLayout.Move(bone), 2, keys),
            [_, "turn"] => bone < 0 ? null : Timeline.OfNumbers(PoseLayout.Turn(bone), 1, keys),
            [_, "scale"] => bone < 0 ? null : Timeline.OfNumbers(PoseLayout.Scale(bone), 2, keys),
            [_, "alpha"] => slot < 0 ? null : Timeline.OfNumbers(_layout.SlotAlpha(slot), 1, keys),
            [_, "show"] => slot < 0 ? null : Timeline.OfNames(_layout.Attachment(slot), keys, AttachmentIndex),
            _ => throw new FormatException($"'{property}' cannot be animated"),
        };
    }

    private Dictionary<string, Sprite?[]> Skins()
    {
        // The default skin is entered first, so it exists even when no source describes it.
        var swaps = new Dictionary<string, Dictionary<string, string>> { [RigData.DefaultSkin] = [] };
        foreach (var (name, skin) in _sources.SelectMany(source => source.Skins))
        {
            swaps.TryAdd(name, []);
            // Sources merge by attachment: a later one replaces only the pictures it names and
            // keeps the rest of the skin.
            foreach (var (attachment, picture) in skin)
                swaps[name][attachment] = picture;
        }

        var defaults = swaps[RigData.DefaultSkin];
        // Each array runs parallel to _attachments. A picture is sought in the skin, then in the
        // default skin, and last under the attachment's own name: if "gold" says nothing of
        // "sword" and the default maps it to "blade", "gold" shows "blade".
        return swaps.ToDictionary(
            skin => skin.Key,
            skin => _attachments.Select(a => Picture(skin.Value.GetValueOrDefault(a) ?? defaults.GetValueOrDefault(a, a))).ToArray());
    }

    /// <summary>
    /// A name with a slash is used as it stands; others are looked for under the file's Art.
    /// </summary>
    private Sprite? Picture(string name) => name == Nothing ? null : Sprite.Load(name.Contains('/') ? name : $"{_file.Art}/{name}");

    private int BoneIndex(string name) => Array.FindIndex(_file.Bones, bone => bone.Name == name);

    /// <summary>
    /// Indexes follow first appearance and never change afterwards, so poses and timelines can
    /// store them before the pictures are loaded.
    /// </summary>
    private int AttachmentIndex(string name)
    {
        if (!_attachments.Contains(name))
            _attachments.Add(name);
        return _attachments.IndexOf(name);
    }
}
