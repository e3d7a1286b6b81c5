namespace NightBite.Game.Core;

/// <summary>The state codes stored under each item key.</summary>
public static class ItemState
{
    public const int Locked = 0;
    public const int Owned = 1;
    public const int OwnedInUse = 2;
    public const int OnTrial = 3;
    public const int OnTrialInUse = 4;

    /// <summary>True for the codes that show the lock mark in a shop (locked or on trial).</summary>
    public static bool ShowsLock(int state) => state is Locked or OnTrial or OnTrialInUse;

    /// <summary>True for the trial codes.</summary>
    public static bool IsTrial(int state) => state is OnTrial or OnTrialInUse;

    /// <summary>The state an item in use falls back to when another item takes its place.</summary>
    public static int LeaveUse(int state) => state == OwnedInUse ? Owned : OnTrial;
}
