/*
 * Message whose flag is true on pausing and false on resuming.
 */
namespace Runtime;

public readonly record struct ApplicationPausedSignal(bool Paused);
