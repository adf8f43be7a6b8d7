/*
 * Holds the strings by which animations are asked for, one set for campers and one for the
 * skateboard. Character passes IDLE and RUN_C from the first set to its skeleton controller. The
 * values, not the constants' names, reach the controller, so their spelling and case have to stay
 * as they are.
 */
namespace Camping;

/// <summary>The animations of the campers' skeleton, by the names that it gives them.</summary>
public static class CharacterSkeletonAnimations
{
    public const string BLOW = "Blow", CHEER = "Cheer", CLAP_HAND = "Clap_Hand", EAT = "Eat", EXCITED = "Excited", HIDE = "Hide";
    public const string IDLE = "Idle", WAVING = "Waving", ORDER1 = "Order_1", ORDER2 = "Order_2", SHAKE_HEAD = "Shake_Head";
    public const string IDLE_LAUGH = "Idle_Laugh", IDLE_SIT = "Idle_Sit", IDLE_JUMP = "Idle_Sleep", IDLE_NOSHADOW = "Idle_noShadow";
    public const string JUMP = "Jump", LAUGH = "Laugh", RUN_SLOW = "Run_Slow", JUMP_CHEER = "Jump_Cheer", RUN_C = "Run_c", SAD = "Sad";
    public const string SPECIAL = "Special", WALK_SAD = "Walk_sad", SIT_AAAA = "Sit_AAAA", SIT_EAT = "Sit_Eat", SIT_IDLE = "Sit_Idle";
    public const string SIT_SHAKE_HEAD = "Sit_Shake_Head", SURPRISE_IDLE = "Surprise_Idle", TAKE_A_PHOTO = "Take_A_Photo";
    public const string HOLDING_BALLOONS_FLY = "Holding_Balloons_Fly", HOLDING_BALLOONS_IDLE = "Holding_Balloons_Idle";

    // The skeleton spells it so.
    public const string HOLDING_BALLOONS_LAUGH = "Holding_Balloons_Laugn";

    public const string SKIS_UP = "Skis_Up", SKIS_DOWN = "Skis_Down", POSE_1 = "Pose_1", RUN_HAPPY = "Run_Happy";
    public const string JUMP_HIGHT = "Jump_Hight", JUMP_WIN = "Jump_Win";
}

/// <summary>The animations of the skateboard's skeleton.</summary>
public static class SkateBoardAnimations
{
    /// <summary>
    /// Not interchangeable with the campers' set: here it is "Jump_cheer" and "Jump_win", there
    /// "Jump_Cheer" and "Jump_Win", though "Idle", "Jump" and "Jump_Hight" are the same in both.
    /// </summary>
    public const string IDLE = "Idle", JUMP = "Jump", JUMP_HIGHT = "Jump_Hight", JUMP_CHEER = "Jump_cheer", JUMP_WIN = "Jump_win";
}
