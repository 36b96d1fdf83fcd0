namespace Limelight.Content.Avatars;

/// <summary>The bones of an avatar, parents first. Her right is +x. The numbered ones are chains for cloth to swing.</summary>
public enum Bone
{
    Root, Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand, LeftFingers, LeftFingertips, LeftThumb,
    LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightShoulder, RightUpperArm, RightForearm, RightHand, RightFingers, RightFingertips, RightThumb,
    RightThigh, RightShin, RightFoot, RightToes,
    LeftSkirtFront1, LeftSkirtFront2, LeftSkirtFront3, LeftSkirtBack1, LeftSkirtBack2, LeftSkirtBack3,
    RightSkirtFront1, RightSkirtFront2, RightSkirtFront3, RightSkirtBack1, RightSkirtBack2, RightSkirtBack3,
    LeftHair1, LeftHair2, LeftHair3, RightHair1, RightHair2, RightHair3, BackHair1, BackHair2, BackHair3,
    Scarf1, Scarf2, Scarf3, Cape1, Cape2, Cape3,
    LeftWing1, LeftWing2, RightWing1, RightWing2,
}
