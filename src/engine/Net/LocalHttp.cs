namespace Marrowick.Engine;

/// <summary>
/// Answers requests from a function, with no network and no threads, so that a run can be repeated. The answer comes at
/// the end of the frame; a null one is "not found".
/// </summary>
public sealed class LocalHttp(Func<HttpRequest, byte[]?> answer) : IHttp
{
    public static LocalHttp Offline { get; } = new(_ => throw new HttpRequestException("There is no network."));

    public HttpCall Send(HttpRequest request)
    {
        var call = new HttpCall(request);
        var stage = Stage.Current;
        stage.FrameEnded += Answer;
        return call;

        void Answer()
        {
            stage.FrameEnded -= Answer;
            try
            {
                call.Complete(answer(request) ?? throw new HttpRequestException("404 Not Found"));
            }
            catch (HttpRequestException error)
            {
                call.Fail(error.Message);
            }
        }
    }
}
