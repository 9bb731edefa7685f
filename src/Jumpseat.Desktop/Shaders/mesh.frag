in vec4 shade;
out vec4 pixel;

#ifdef PICTURED
in vec2 picturePoint;
uniform sampler2D picture;
#endif

#ifdef HAZY
// The colour of the distance, and in w how far away the haze begins.
uniform vec4 haze;
const float HalfHazeDistance = 700.0;
#endif

void main()
{
#ifdef BLENDED
    pixel = vec4(shade.rgb * shade.a, shade.a);
#else
    pixel = vec4(shade.rgb, 1.0);
#endif
#ifdef PICTURED
    // Only one mipmap is read, so the sharper of the two nearest is favoured.
    pixel *= texture(picture, picturePoint, -0.5);
#endif
#ifdef HAZY
    float depth = max(1.0 / gl_FragCoord.w - haze.w, 0.0);
    pixel.rgb = mix(pixel.rgb, haze.rgb * pixel.a, depth / (depth + HalfHazeDistance));
#endif
}
