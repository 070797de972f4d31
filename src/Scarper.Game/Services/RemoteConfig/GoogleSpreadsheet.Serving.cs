namespace Scarper.Game.Services.Veltrix;

// Handing the document to whoever waits for it, and the local time-out that bounds the wait.
public sealed partial class GoogleSpreadsheet
{
    private IEnumerable<Wait> LocalTimeout(Data offline)
    {
        float waited = 0f;
        while (waited <= updatingDataTimeout)
        {
            yield return Wait.Frame;
            waited += Time.RealDelta;
        }
        // Never cancelled: when the check already served the caller, this only ends the request.
        Serve(offline, "connection timed out (local)", isNew: false);
    }

    private void Serve(Data document, string? line, bool isNew)
    {
        if (currentCallBack is { } callBack)
        {
            if (line is not null)
                Debug(LogType.Info, line);
            (currentCallBack, currentErrorCallBack) = (null, null);
            obtainingData = false;
            callBack(document);
            return;
        }
        // Ended before anyone hears of it, so that a listener may ask again at once.
        obtainingData = false;
        if (isNew)
            onNewVersionEvent?.Invoke(document);
    }

    private void Fail(string? line)
    {
        if (currentErrorCallBack is { } errorCallBack)
        {
            if (line is not null)
                Debug(LogType.Error, line);
            (currentCallBack, currentErrorCallBack) = (null, null);
            obtainingData = false;
            errorCallBack();
            return;
        }
        obtainingData = false;
    }
}
