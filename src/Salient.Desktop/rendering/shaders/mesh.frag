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
vec3 shimmer(vec2 point)
{
    vec3 swell = wave(vec3(dot(point, vec2(0.071, 0.113)), dot(point, vec2(-0.137, 0.083)), dot(point, vec2(0.193, 0.029)))
        + seconds * vec3(0.05, 0.04, -0.06));
    vec3 ripple = wave(vec3(dot(point, vec2(0.23, 1.31)), dot(point, vec2(-0.41, 1.07)), dot(point, vec2(0.67, 0.19)))
        + swell * 0.9 + seconds * vec3(0.16, -0.11, 0.07));

    // Ripples smaller than a few pixels would only sparkle.
    float nearness = clamp(1.3 - fwidth(point.y) * 9.0, 0.0, 1.0);
    float glint = max(ripple.x * ripple.y * ripple.z - 0.62, 0.0) * 0.42 + (ripple.x + ripple.y - 1.0) * 0.012;
    return vec3(0.5, 0.9, 1.0) * (swell.x + swell.y - 1.0) * 0.02 + vec3(0.85, 1.0, 1.0) * glint * nearness;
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
