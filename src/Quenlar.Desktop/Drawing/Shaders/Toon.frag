uniform vec4 finishing;   // outline width, rim, gloss, glow
uniform float cover;
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

in vec3 world;
in float fog;
in vec4 paint;
in vec3 facing;
in vec3 inShade;
in vec3 inSun;
in vec2 foot;
in vec3 onShadowMap;
in vec2 onPattern;
out vec4 result;

float band(float from, float width, float x)
{
    return clamp((x - from) * (1.0 / width), 0.0, 1.0);
}

float sunlit()
{
#ifdef SHADOWS
    vec3 at = onShadowMap;
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.95, 0.4, 0.0) * shadowTexel;
    vec3 b = vec3(-0.4, 0.95, 0.0) * shadowTexel;
    float lit = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
    float lit = texture(shadowMap, at);
#endif
    vec2 fromCenter = abs(at.xy - 0.5);
    return max(lit, band(0.47, 0.03, max(fromCenter.x, fromCenter.y)));
#else
    return 1.0;
#endif
}

void main()
{
    vec3 n = normalize(gl_FrontFacing ? facing : -facing);
    float toward = dot(n, toSun);
    float light = (0.6 * band(0.04, 0.06, toward) + 0.4 * band(0.42, 0.06, toward) + 0.14 * band(0.9, 0.03, toward)) * sunlit();
    vec3 color = mix(inShade, inSun, light) * (1.0 - foot.x * clamp(foot.y, 0.0, 1.0));
#ifdef PATTERN
    color *= mix(1.0, 0.5 + texture(picture, onPattern).r, band(0.7, 0.2, n.y));
#endif

#if defined(RIM) || defined(SHINE)
    vec3 view = towardEye(world);
    float edge = 1.0 - dot(n, view);
    color += finishing.y * band(0.58, 0.08, edge) * band(-0.3, 0.6, dot(n, viewUp)) * (0.4 + 0.6 * paint.rgb) * sunColor;
    color += finishing.z * band(0.965, 0.012, dot(n, normalize(view + toSun))) * light * sunColor;
#endif

#ifdef SHINE
    vec3 shine = texture(picture, vec2(dot(n, viewRight), -dot(n, viewUp)) * 0.48 + 0.5).rgb;
    color = mix(color, vec3(1.0), shine * (0.5 + 0.5 * edge));
#endif

    result = finish(color, paint.a, cover, fog);
}
