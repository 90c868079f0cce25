/*
 * Describes a lost raid by its cause, for GameResult.Result.
 */
namespace Game.Logic.Results;

public sealed class GameResultFailure
{
    public enum ResultType
    {
        Death,
        Timeout,
    }

    public ResultType Result { get; set; }
}
