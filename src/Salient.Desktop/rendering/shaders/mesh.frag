in vec4 lit;
out vec4 pixel;

#if defined(DISSOLVING) || defined(WATER)
in vec3 worldPoint;
#endif

#ifdef SHADOWED
in vec3 shaded;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float sunlight()
{
    vec3 spread = vec3(0.6 / vec2(textureSize(shadowMap, 0)), 0.0);
    vec3 across = spread * vec3(1.0, -1.0, 0.0);
    float open = texture(shadowMap, shadowPoint + spread) + texture(shadowMap, shadowPoint - spread)
        + texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across);
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(open * 0.25, smoothstep(0.47, 0.5, max(fromCentre.x, fromCentre.y)));
}
#endif

// A smooth wave between 0 and 1 with a period of 1, several times cheaper than a sine in software.
vec3 wave(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

#ifdef DISSOLVING
flat in float cutoff;

const vec3 EMBER = vec3(1.0, 0.62, 0.25);

float blotches(vec3 point)
{
    vec3 coarse = wave(point * 2.3 + wave(point.yzx * 3.1) * 0.45);
    vec3 fine = wave(point.zxy * 7.7 + coarse * 0.6);
    return clamp(dot(coarse, vec3(0.33)) + dot(fine, vec3(0.11)) - 0.16, 0.02, 0.98);
}
#endif

#ifdef WATER
// A broad, slow swell of lighter and darker water, and on it short wavy crests that come and go.
vec3 shimmer(vec2 point)
{
    vec3 swell = wave(vec3(dot(point, vec2(0.071, 0.113)), dot(point, vec2(-0.137, 0.083)), dot(point, vec2(1.37, 0.53)))
        + seconds * vec3(0.05, 0.04, -0.2));
    float along = point.y * 1.5 + swell.z * 0.11 + swell.y * 0.4 + seconds * 0.1;
    vec3 crest = wave(vec3(along, point.x * vec2(0.47, -0.29) + floor(along + 0.5) * vec2(0.382, 0.727) + swell.xy * 0.7));

    // Crests thinner than a pixel or so would only sparkle.
    float nearness = clamp(1.35 - fwidth(point.y) * 14.0, 0.0, 1.0);
    float foam = clamp((crest.x - 0.9) * 10.0, 0.0, 1.0) * max(crest.y * crest.z - 0.45, 0.0);
    return vec3(0.5, 0.9, 1.0) * (swell.x + swell.y - 1.0) * 0.022 + vec3(0.3, 0.31, 0.27) * foam * nearness;
}
#endif

void main()
{
    vec3 color = lit.rgb;
#ifdef SHADOWED
    color = mix(shaded, color, sunlight());
#endif
#ifdef WATER
    color += shimmer(worldPoint.xz);
#endif
#ifdef DISSOLVING
    float remaining = blotches(worldPoint) - cutoff;
    if (remaining < 0.0)
        discard;
    color = mix(color, EMBER, 0.55 * (1.0 - smoothstep(0.0, 0.04, remaining)));
#endif
    pixel = vec4(color * lit.a, lit.a);
}
