// Fur, wood, stone, paint, metal and glass, lit for each pixel.

#include "surface.glsl"

BETWEEN vec3 vWorld, vToEye;
WITHIN vec3 vNormal, vAmbient, vMirroredAir;
WITHIN vec4 vColor;

// A rim of sky light lifts a shape off what stands behind it.
vec3 ambientWithRim(vec3 normal, float grazing)
{
    return ambientOn(normal) + uSkyLight.rgb * (0.55 * grazing * grazing * grazing);
}

#ifdef VERTEX
void main()
{
    Placed placed = placeSurface();
    vWorld = placed.world;
    vNormal = placed.normal;
    vColor = placed.color;
    vToEye = uEye.xyz - placed.world;
    placeInShadows(placed.world, placed.normal);

    // A slow machine takes these from the vertices.
    vec3 toEye = normalize(vToEye);
    vAmbient = ambientWithRim(placed.normal, 1.0 - abs(dot(placed.normal, toEye)));
    vMirroredAir = linear(airColor(reflect(-toEye, placed.normal)));
}
#else
#ifdef MASKED
uniform vec4 uRed, uGreen, uBlue, uAlpha;

vec4 paint()
{
    vec4 mask = texel();
    vec3 color = mix(vColor.rgb, uAlpha.rgb, mask.a * uAlpha.a);
    color = mix(color, uBlue.rgb, mask.b * uBlue.a);
    color = mix(color, uGreen.rgb, mask.g * uGreen.a);
    return vec4(mix(color, uRed.rgb, mask.r * uRed.a), 1);
}
#else
vec4 paint() { return vColor * texel(); }
#endif

// The sun's highlight and the mirrored sky.
vec3 sheen(vec3 normal, vec3 toEye, float grazing, vec3 sun, vec3 lamps, float gloss)
{
    vec3 mirrored = reflect(-toEye, normal);
    float blur = 0.5 - 0.45 * gloss;
#ifdef FINE
    vec3 air = linear(airColor(mirrored));
#else
    vec3 air = vMirroredAir;
#endif
    vec3 around = mix(uGroundLight.rgb * 0.5, air, smoothstep(-blur, blur, mirrored.y));
    float tightness = exp2(3.0 + 5.5 * gloss);
    float highlight = pow(saturate(dot(normal, normalize(toEye + uToLight.xyz))), tightness) * (0.15 + tightness * 0.012);
    float fresnel = 0.07 + 0.6 * grazing * grazing * grazing * grazing;
    return gloss * (sun * highlight + (around * uSkyLight.w + lamps * 0.3) * fresnel);
}

// Metal is dark where it mirrors the ground, and bright where it mirrors the low sky or the air around the sun.
float lustre(vec3 normal, vec3 toEye)
{
    vec3 mirrored = reflect(-toEye, normal);
    float sunward = saturate(dot(mirrored, uToLight.xyz));
    return 0.42 + 1.3 * smoothstep(-0.3, 0.12, mirrored.y) - 1.1 * smoothstep(0.15, 0.7, mirrored.y) + 2.2 * pow(sunward, 6.0);
}

void main()
{
    vec4 painted = paint();
    vec3 normal = normalize(vNormal), toEye = normalize(vToEye);
    float grazing = 1.0 - saturate(dot(normal, toEye));
    float facing = dot(normal, uToLight.xyz);
    vec3 sun = uLightColor.rgb * mix(sunshine(), 1.0, uLightColor.w), lamps = lampsOn(vWorld, normal);
#ifdef FINE
    vec3 ambient = ambientWithRim(normal, grazing);
#else
    vec3 ambient = vAmbient;
#endif
    vec3 light = linear(painted.rgb) * (ambient + sun * saturate(facing * 0.92 + 0.08) + lamps) + linear(uEmission.rgb) * 2.0;

#ifdef GLASS
    vec3 shine = sheen(normal, toEye, grazing, sun * saturate(facing * 6.0), lamps, max(uSurface.z, 0.9)) * 1.5;
    float alpha = saturate(painted.a + shine.g + uEmission.g);
    oColor = vec4(seenThroughHaze((light * max(painted.a, uEmission.g) + shine) / max(alpha, 0.01)), 1) * alpha;
#else
#ifdef GLOSSY
    light *= mix(1.0, lustre(normal, toEye), uSurface.w);
    light += sheen(normal, toEye, grazing, sun * saturate(facing * 6.0), lamps, uSurface.z);
#endif
    oColor = vec4(seenThroughHaze(light), 1);
#endif
}
#endif
