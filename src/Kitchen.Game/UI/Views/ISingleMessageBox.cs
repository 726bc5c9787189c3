namespace Kitchen.UI;

/// <summary>A message box that stands in the queue at most once; further requests are dropped.</summary>
public interface ISingleMessageBox;
