namespace Ruzo.Manager.Http.Result;

/// <summary>What both servers answer: a code (0 for success), a message and the call's record.</summary>
public sealed class BaseResult<T>
{
    public const int SUCCESS_CODE = 0;

    public int code;
    public string? msg;
    public T? data;

    public bool Success() => code == SUCCESS_CODE;

    public bool Error() => code != SUCCESS_CODE;

    public bool ErrorOf(int errorCode) => code == errorCode;
}
