namespace Corvane.UI;

/// <summary>The fitter for mesh texts. The toolkit draws every text as a mesh, so it has nothing to add.</summary>
public sealed class TxtProSizeFitter : TxtSizeFitter;
