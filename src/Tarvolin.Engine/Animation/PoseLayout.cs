namespace Tarvolin.Engine.Animation;

/// <summary>Where each animated property sits in a pose, which is one flat run of floats.</summary>
internal readonly record struct PoseLayout(int Bones, int Slots)
{
    public const int Flash = 0;
    public const int Alpha = 1;

    public int FirstAttachment => SlotAlpha(Slots);
    public int Length => Attachment(Slots);

    public static int Move(int bone) => 2 + bone * 5;
    public static int Turn(int bone) => Move(bone) + 2;
    public static int Scale(int bone) => Move(bone) + 3;
    public int SlotAlpha(int slot) => Move(Bones) + slot;
    public int Attachment(int slot) => FirstAttachment + slot;
}
