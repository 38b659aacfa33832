namespace Salient.Game.Foundation;

/// <summary>Why a save did not reach the disk, told to the player in their own language.</summary>
public sealed class SaveFailure(Exception cause)
{
    // The system's numbers for a disk without room and for one that may only be read.
    const int ENOSPC = 28;
    const int EROFS = 30;
    const int ERROR_HANDLE_DISK_FULL = 0x27;
    const int ERROR_DISK_FULL = 0x70;

    public bool DiskIsFull => OperatingSystem.IsWindows()
        ? (cause.HResult & 0xFFFF) is ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL
        : cause.HResult == ENOSPC;

    bool FolderIsClosed => cause is UnauthorizedAccessException || (!OperatingSystem.IsWindows() && cause.HResult == EROFS);

    /// <summary>One sentence. A reason that the game has no words of its own for is the system's.</summary>
    public string Explanation =>
        DiskIsFull ? Translator.Translate("Your progress cannot be saved: the disk is full.")
        : FolderIsClosed ? Translator.Translate("Your progress cannot be saved: its folder cannot be written to.")
        : $"{Translator.Translate("Your progress cannot be saved:")} {FileFailure.Reason(cause)}";
}
