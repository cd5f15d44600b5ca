namespace Tavren.Engine.Net;

public interface IHttp
{
    /// <summary>Never holds up the caller and never throws: whatever went wrong is in the answer.</summary>
    Task<HttpAnswer> SendAsync(HttpCall call);
}
