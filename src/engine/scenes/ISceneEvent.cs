using System.Collections;

namespace Tallgrass.Engine;

/// <summary>Any scene event, as the list of its bound listeners.</summary>
internal interface ISceneEvent : IEnumerable
{
    void Bind(Delegate listener);
}
