// For shaders with many pixels to a vertex: the vertices call relayView, and the pixels get the view's light and air from them.

#ifdef FINE
void relayView() {}
#else
flat BETWEEN vec4 vEye, vToLight, vLightColor, vSkyLight, vToSun, vHorizon, vZenith, vSunGlow;

#ifdef VERTEX
void relayView()
{
    vEye = uEye;
    vToLight = uToLight;
    vLightColor = uLightColor;
    vSkyLight = uSkyLight;
    vToSun = uToSun;
    vHorizon = uHorizon;
    vZenith = uZenith;
    vSunGlow = uSunGlow;
}
#else
#define uEye vEye
#define uToLight vToLight
#define uLightColor vLightColor
#define uSkyLight vSkyLight
#define uToSun vToSun
#define uHorizon vHorizon
#define uZenith vZenith
#define uSunGlow vSunGlow
#endif
#endif
