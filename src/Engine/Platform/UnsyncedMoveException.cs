namespace Engine.Platform;

/// <summary>
/// A rename that has happened, but whose folder could not be synced after it, so that a power cut may still undo it. The
/// file is under its new name, and the write that it ends is to be counted as failed.
/// </summary>
public sealed class UnsyncedMoveException(Exception syncFailure) : IOException(syncFailure.Message, syncFailure);
