namespace Brimvale.Util;

/// <summary>Receives the outcome of one request, on the main thread.</summary>
public interface IWebRequestCallback
{
    void OnSuccess(string content);

    /// <summary>httpCode is 0 when no response arrived.</summary>
    void OnFail(int httpCode, string errMsg);
}
