namespace Kitchen.Online;

/// <summary>Plain HTTP.</summary>
public interface IWebClient
{
    /// <summary>Ends on a later frame, and fails when the whole answer has not come within so many real seconds.</summary>
    Routine<(int Status, byte[] Body)> Get(Uri address, double timeoutSeconds);

    /// <summary>Starts an upload and forgets it. Any thread may call it; it never logs and never throws.</summary>
    void Post(Uri address, string contentType, byte[] body);
}
